namespace Emberglade.Content.Models.Architecture.Parts;

/// <summary>What a storey's walls are made of.</summary>
enum Walling { HalfTimber, Boards, Masonry }
