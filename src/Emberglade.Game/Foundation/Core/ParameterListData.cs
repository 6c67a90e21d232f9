namespace Emberglade.Game.Foundation.Core;

/// <summary>The base of authored lists of parameters.</summary>
public abstract class ParameterListData;
