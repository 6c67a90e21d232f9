namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Marks a scene's HUD, which the village keeps and on which the menus hang.</summary>
public interface IHud;
