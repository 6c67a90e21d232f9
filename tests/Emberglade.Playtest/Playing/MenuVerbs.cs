namespace Emberglade.Playtest.Playing;

/// <summary>What a player does with the menus that belong to no one area.</summary>
public static class MenuVerbs
{
    extension(Player player)
    {
        /// <summary>Taps the red cross of the topmost menu.</summary>
        public void CloseMenu() => player.TapNamed("Close Button");

        /// <summary>Answers the naming menu that is open.</summary>
        public void NameVillage(string name)
        {
            player.Fill(player.Shown<TextField>().Single(), name);
            player.WaitFor("Okay");
            player.Tap("Okay");
        }
    }
}
