/*
 * Describes the power-ups of a dungeon run as rows and turns each into a PowerUp component.
 * Install walks the rows in order and gives each a child object named by its display name, while
 * the type is what the component itself carries. Descriptions are templates: they are passed on
 * with their "#" in place, and FullStrength writes the shared ending for three of the extra shots.
 */
using static Emberglade.Game.Dungeons.Definitions.PowerUp.Type;

namespace Emberglade.Content.Catalog;

/// <summary>
/// One power-up. In its description "#" stands for its value; with no <paramref name="MaxStacks"/> a run may take any number.
/// </summary>
sealed record PowerUpSheet(PowerUp.Type Type, string Name, Sprite Icon, string Description, int? MaxStacks = null)
{
    /// <summary>
    /// Line breaks are written as a backslash followed by an n, two characters and not a real
    /// break. An ordinary string therefore needs the backslash doubled, as in Ricochet, and a
    /// verbatim one does not, as in Twin Flame. Both give the same text, so changing the kind of
    /// string means changing the escape too.
    /// </summary>
    static readonly PowerUpSheet[] Rows =
    [
        new(Pierce, "Piercing Breath", Icons.Pierce, "Shots pass through # more of your foes.", 1),
        new(Bounce, "Ricochet", Icons.Bounce, "Shots bounce off walls.\\nBounces: #", 1),
        new(Blaze, "Wildfire", Icons.Blaze, "Shots set foes alight, burning for # damage at a time.", 1),
        new(Chill, "Frostbite", Icons.Chill, "Shots slow foes down for # seconds.", 1),
        new(Spark, "Static Spark", Icons.Spark, "Shots zap nearby foes for # damage.", 1),
        new(FrontArrow, "Twin Flame", Icons.FrontArrow, @"One more shot straight ahead.\nDamage: #%", 2),
        new(DiagonalArrows, "Fan of Flames", Icons.DiagonalArrows, FullStrength("Two more shots, fanned out"), 2),
        new(SideArrows, "Wing Blast", Icons.SideArrows, FullStrength("One more shot to either side"), 2),
        new(BackArrow, "Tail Flick", Icons.BackArrow, FullStrength("One more shot behind you"), 2),
        new(Multishot, "Echo Shot", Icons.Multishot, @"Every attack fires once more.\nDamage: #%", 2),
        new(Bloodthirst, "Victory Snack", Icons.Bloodthirst, "Each foe you defeat heals # in every 1000 of your health.", 1),
        new(PowerUp.Type.Damage, "Fierce Roar", Icons.Damage, "Every shot deals # more damage."),
        new(AttackSpeed, "Quick Breath", Icons.AttackSpeed, "Attack #% faster.", 5),
        new(CriticalDamage, "Sharp Fangs", Icons.CriticalDamage, "Critical hits deal #% more damage.", 3),
        new(CriticalChance, "Keen Eye", Icons.CriticalChance, "Critical hits are #% more likely.", 3),
        new(Heal, "Second Wind", Icons.Heal, "Recover #% of your health at once."),
        new(MaxHealth, "Thick Scales", Icons.MaxHealth, "Gain #% more health."),
        new(DeathBomb, "Parting Gift", Icons.DeathBomb, "Defeated foes burst for # damage.", 1),
        new(MaxHealthDrop, "Hearty Morsel", Icons.MaxHealthDrop, "A morsel for a stouter heart.", 3),
        new(DamageDrop, "Spicy Morsel", Icons.DamageDrop, "A morsel that makes every shot hit harder.", 3),
        new(AttackSpeedDrop, "Fizzy Morsel", Icons.AttackSpeedDrop, "A morsel that quickens every breath.", 3),
    ];

    // Unlike the other extra shots these cost no damage, and their value, nothing at the first level, is what research has added,
    // so the line tells of research done rather than promise a gain.
    static string FullStrength(string shots) => shots + @", at full strength.\nResearch so far: #% more damage to every shot.";

    public static void Install(SceneObject parent)
    {
        foreach (var row in Rows)
        {
            // A missing MaxStacks becomes a flag and a count of 0, so the count means something
            // only when the flag is false. Second Wind gets true and 0, Quick Breath false and 5.
            parent.AddChild(row.Name).Add(new PowerUp
            {
                type = row.Type,
                icon = row.Icon,
                description = row.Description,
                canStackInfinitely = row.MaxStacks is null,
                maxStacks = row.MaxStacks ?? 0,
            });
        }
    }
}
