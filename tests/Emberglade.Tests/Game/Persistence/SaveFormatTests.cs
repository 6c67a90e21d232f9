/*
 * Guards the JSON form of saved games from both sides: what SaveFormat writes, and what it accepts
 * or refuses when reading. A hand-written fixture is compared as text after a round trip and is
 * also loaded into a running village, so a change that keeps the text but breaks its meaning is
 * caught as well. The remaining tests cover lenient reading, size limits and malformed input.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Emberglade.Tests.Game.Persistence;

public sealed class SaveFormatTests
{
    /// <summary>Written by hand. Every later version must still read it: never regenerate it.</summary>
    static readonly string Fixture = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "saved-game.json"));

    [Fact]
    public void TheHandWrittenSaveIsWrittenBackToTheLetter()
    {
        // Strips only indentation and line breaks, so key order, number format and spacing inside
        // a line must match what the writer produces.
        var compact = string.Concat(Fixture.Split('\n').Select(line => line.Trim()));
        Assert.Equal(compact, SaveFormat.Write(SaveFormat.Read<SaveStateManager.SaveState>(Fixture)));
    }

    [Fact]
    public void TheHandWrittenSaveLoadsAsAVillage()
    {
        var current = JObject.Parse(Fixture);
        // The fixture carries a fixed version, so the running one is put in its place before the
        // village loads.
        current["gameVersion"] = Application.Version;
        // Its one land and one tree show the form; the island's own are far more.
        current["landSaveStates"] = null;
        var platform = new TestPlatform();
        platform.Data.WriteText(SaveStateManager.PlayerFileName, current.ToString());

        using var player = Player.In(Situations.NewVillage, platform);
        var account = Account.instance;
        Assert.Equal(("Åsa's \"Glade\"", 8, 321),
            (account.villageName, SaveStateManager.instance.session, account.inventory.VisibleQuantity(Items.Wood)));
        Assert.Equal(2, Structure.OwnedStructuresByName(StructureNames.TownHall).Single().level);
        Assert.Equal([Items.Plank],
            player.World.FindAll<Crafter>()
                .Single(crafter => !crafter.isPreview).orderQueue.OfType<Recipe>().Select(order => order.output));
        Assert.Equal("Pip", account.dragons.Single().dragonNickname);
        Assert.Equal([true, false], account.buildingSlots.Select(slot => slot.isPermanent));
    }

    [Fact]
    public void ReadingForgivesCaseNamesStrangersAndOmissions()
    {
        // One text holds several leniencies: a property name in another case, an enum value in
        // lower case, an unknown property, and dictionary keys given by name or by number, where 0
        // is Pierce. The village name looks like a timestamp, and it must stay that very string
        // rather than pass through a date. The absent inventory is left null.
        var state = SaveFormat.Read<SaveStateManager.SaveState>(
            """{"ACCOUNTTYPE":"neighbor","mystery":[1],"villageName":"2020-01-01T00:00:00Z","levelsByPowerUpType":{"damage":2,"0":1}}""");
        Assert.Equal((Account.AccountType.Neighbor, "2020-01-01T00:00:00Z"), (state.accountType, state.villageName));
        Assert.Equal(new() { [PowerUp.Type.Damage] = 2, [PowerUp.Type.Pierce] = 1 }, state.levelsByPowerUpType);
        Assert.Null(state.inventory);
    }

    [Fact]
    public void ATreeKeepsTheLightmapColourThatWasRead()
    {
        const string Tree = """{"position":{"x":0.5,"y":0.0,"z":0.25},"widthScale":1.0,"heightScale":1.0,"rotation":0.0,"color":"""
            + """{"r":255,"g":255,"b":255,"a":255},"lightmapColor":{"r":12,"g":200,"b":7,"a":128},"prototypeIndex":2}""";
        // The same tree goes into both lists, so the colour has to survive in the standing and the
        // hidden trees alike.
        var trees = $$"""{"treeInstances":[{{Tree}}],"numberTreesChopped":0,"hiddenTreeInstances":[{{Tree}}]}""";
        Assert.Equal(trees, SaveFormat.Write(SaveFormat.Read<TreeSaveState>(trees)));
    }

    [Fact]
    public void TheShippedNewPlayerFileIsWhatTheWorkshopWrites() =>
        Assert.Equal(NewPlayerTemplate.Write(),
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", SaveStateManager.NewPlayerFileName)));

    /// <summary>
    /// The first case is one letter over 65,536 in a single text. The second keeps the texts short
    /// but lists 4,194,304 values, so each limit is met on its own.
    /// </summary>
    [Theory]
    [InlineData((1 << 16) + 1, 1)]
    [InlineData(1, 1 << 22)]
    public void TextsAndValuesBeyondAnyVillageAreRefused(int letters, int values)
    {
        var names = string.Join(',', Enumerable.Repeat("\"Pip\"", values));
        var text = $$"""{"villageName":"{{new string('a', letters)}}","petNames":[{{names}}]}""";
        Assert.ThrowsAny<JsonException>(() => SaveFormat.Read<SaveStateManager.SaveState>(text));
    }

    /// <summary>
    /// The last two cases are a record cut short and a whole record with the start of another
    /// behind it. The reader therefore has to check what follows the closing brace too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"session":3""")]
    [InlineData("""{"session":3}{""")]
    public void AnythingButOneWholeRecordIsRefused(string text) =>
        Assert.ThrowsAny<JsonException>(() => SaveFormat.Read<SaveStateManager.SaveState>(text));
}
