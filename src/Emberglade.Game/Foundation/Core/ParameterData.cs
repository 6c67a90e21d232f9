namespace Emberglade.Game.Foundation.Core;

/// <summary>The base of authored parameters that are shared data rather than scene objects.</summary>
public abstract class ParameterData
{
    public string identifier = "";
}
