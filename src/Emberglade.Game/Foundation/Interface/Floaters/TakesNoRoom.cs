namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>
/// A glow behind a <see cref="Refereed"/> element, such as the rays behind a dragon's meter as it levels up, that the referee leaves out
/// of what must be kept clear: counting it would push the element far from its subject to find room for light.
/// </summary>
public sealed class TakesNoRoom : Component;
