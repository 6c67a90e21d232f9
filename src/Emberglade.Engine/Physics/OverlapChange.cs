namespace Emberglade.Engine.Physics;

enum OverlapChange { Enter, Stay, Exit }
