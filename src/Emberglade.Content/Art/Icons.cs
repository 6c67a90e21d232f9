/*
 * Holds one ready-made sprite per icon, so that callers share instances instead of building their
 * own. Each property initialiser calls Glossy, which makes an SvgSprite from a name and a
 * function. That function asks SvgArt.Markup for the embedded file and passes its text through
 * IconFinish.Apply, so the reading and shading happen when the sprite runs it, not when the
 * property is set. The names are plain strings that the compiler does not check, and one with no
 * matching file throws FileNotFoundException from Markup when the function runs.
 */
namespace Emberglade.Content.Art;

/// <summary>The game's icons, all in the style that <see cref="IconFinish"/> gives them.</summary>
public static partial class Icons
{
    // Items
    public static Sprite Coin { get; } = Glossy("coin");
    public static Sprite Gem { get; } = Glossy("gem");
    public static Sprite Wood { get; } = Glossy("wood");
    public static Sprite Stone { get; } = Glossy("stone");
    public static Sprite Food { get; } = Glossy("food");
    public static Sprite Energy { get; } = Glossy("energy");
    public static Sprite Key { get; } = Glossy("key");
    /// <summary>
    /// Words in a name are joined by hyphens. Glossy puts icon- in front and Markup adds .svg, so
    /// this one reads icon-skill-scroll.svg, while the sprite itself is named skill-scroll without
    /// the prefix.
    /// </summary>
    public static Sprite SkillScroll { get; } = Glossy("skill-scroll");
    public static Sprite Xp { get; } = Glossy("xp");
    public static Sprite Power { get; } = Glossy("power");
    public static Sprite Heart { get; } = Glossy("heart");
    public static Sprite Star { get; } = Glossy("star");
    public static Sprite BreedingToken { get; } = Glossy("breeding-token");
    /// <summary>
    /// A different drawing from Egg below: this reads icon-pet-egg.svg and that one icon-egg.svg.
    /// MeadowChapter shows this one on its Incubator task.
    /// </summary>
    public static Sprite PetEgg { get; } = Glossy("pet-egg");
    public static Sprite Plank { get; } = Glossy("plank");
    public static Sprite Brick { get; } = Glossy("brick");
    public static Sprite Rope { get; } = Glossy("rope");
    public static Sprite Glass { get; } = Glossy("glass");
    public static Sprite Nails { get; } = Glossy("nails");
    public static Sprite Tools { get; } = Glossy("tools");
    public static Sprite Lamp { get; } = Glossy("lamp");
    public static Sprite Saddle { get; } = Glossy("saddle");

    // Actions
    public static Sprite Build { get; } = Glossy("build");
    /// <summary>
    /// Chapter.Upgrade does not show this, because its tasks carry a portrait of the building at
    /// the level to reach.
    /// </summary>
    public static Sprite Upgrade { get; } = Glossy("upgrade");
    public static Sprite Craft { get; } = Glossy("craft");
    public static Sprite Crate { get; } = Glossy("crate");
    public static Sprite Move { get; } = Glossy("move");
    /// <summary>
    /// Chapter.Clear puts this on its tree-felling tasks, and ChopPathTo shows it too because it
    /// goes through Clear.
    /// </summary>
    public static Sprite Axe { get; } = Glossy("axe");
    public static Sprite Compass { get; } = Glossy("compass");
    /// <summary>
    /// Chapter.Reveal uses this for both the scouting task and the one that lifts the mist, so the
    /// pair look like one job.
    /// </summary>
    public static Sprite Explore { get; } = Glossy("explore");
    public static Sprite Harvest { get; } = Glossy("harvest");
    public static Sprite Incubate { get; } = Glossy("incubate");
    /// <summary>
    /// Chapter.Study shows this rather than SkillScroll, although its task is about a scroll.
    /// </summary>
    public static Sprite Research { get; } = Glossy("research");
    public static Sprite Expedite { get; } = Glossy("expedite");
    public static Sprite Builders { get; } = Glossy("builders");
    public static Sprite Hatch { get; } = Glossy("hatch");
    public static Sprite Train { get; } = Glossy("train");
    public static Sprite Breed { get; } = Glossy("breed");
    public static Sprite Dragondex { get; } = Glossy("dragondex");
    public static Sprite Quests { get; } = Glossy("quests");
    public static Sprite Pets { get; } = Glossy("pets");
    public static Sprite Settings { get; } = Glossy("settings");
    public static Sprite Home { get; } = Glossy("home");

    // Signs
    public static Sprite Close { get; } = Glossy("close");
    public static Sprite Tick { get; } = Glossy("tick");
    public static Sprite Plus { get; } = Glossy("plus");
    public static Sprite Back { get; } = Glossy("back");
    public static Sprite Play { get; } = Glossy("play");
    public static Sprite Pause { get; } = Glossy("pause");
    public static Sprite Info { get; } = Glossy("info");
    public static Sprite Question { get; } = Glossy("question");
    public static Sprite Warning { get; } = Glossy("warning");
    public static Sprite Lock { get; } = Glossy("lock");
    public static Sprite Clock { get; } = Glossy("clock");

    /// <summary>Points up.</summary>
    public static Sprite Arrow { get; } = Glossy("arrow");

    /// <summary>Points up, with its fingertip at the top, a little left of the middle.</summary>
    public static Sprite Hand { get; } = Glossy("hand");
    public static Sprite Music { get; } = Glossy("music");
    public static Sprite Gift { get; } = Glossy("gift");
    public static Sprite Chest { get; } = Glossy("chest");
    public static Sprite Egg { get; } = Glossy("egg");
    /// <summary>
    /// Stands for a dungeon fight in Chapter.Beat, where a picture of the enemy would give it away.
    /// </summary>
    public static Sprite Sword { get; } = Glossy("sword");
    public static Sprite Shield { get; } = Glossy("shield");
    public static Sprite Skull { get; } = Glossy("skull");
    public static Sprite Crown { get; } = Glossy("crown");
    public static Sprite Sparkle { get; } = Glossy("sparkle");

    // Elements
    public static Sprite Fire { get; } = Glossy("fire");
    public static Sprite Water { get; } = Glossy("water");
    public static Sprite Nature { get; } = Glossy("nature");
    public static Sprite Storm { get; } = Glossy("storm");
    public static Sprite Crystal { get; } = Glossy("crystal");

    // Power-ups
    public static Sprite Pierce { get; } = Glossy("pierce");
    public static Sprite Bounce { get; } = Glossy("bounce");
    public static Sprite Blaze { get; } = Glossy("blaze");
    public static Sprite Chill { get; } = Glossy("chill");
    public static Sprite Spark { get; } = Glossy("spark");
    /// <summary>
    /// The front, diagonal, side and back arrows have drawings of their own. None is made by
    /// turning Arrow, so a change to icon-arrow.svg leaves them as they are.
    /// </summary>
    public static Sprite FrontArrow { get; } = Glossy("front-arrow");
    public static Sprite DiagonalArrows { get; } = Glossy("diagonal-arrows");
    public static Sprite SideArrows { get; } = Glossy("side-arrows");
    public static Sprite BackArrow { get; } = Glossy("back-arrow");
    public static Sprite Multishot { get; } = Glossy("multishot");
    public static Sprite Bloodthirst { get; } = Glossy("bloodthirst");
    public static Sprite Damage { get; } = Glossy("damage");
    public static Sprite AttackSpeed { get; } = Glossy("attack-speed");
    public static Sprite CriticalDamage { get; } = Glossy("critical-damage");
    public static Sprite CriticalChance { get; } = Glossy("critical-chance");
    public static Sprite Heal { get; } = Glossy("heal");
    public static Sprite MaxHealth { get; } = Glossy("max-health");
    public static Sprite DeathBomb { get; } = Glossy("death-bomb");
    /// <summary>
    /// The Drop icons have names ending in -drop and files of their own. A missing max-health-drop
    /// does not fall back on max-health, so both files must exist.
    /// </summary>
    public static Sprite MaxHealthDrop { get; } = Glossy("max-health-drop");
    public static Sprite DamageDrop { get; } = Glossy("damage-drop");
    public static Sprite AttackSpeedDrop { get; } = Glossy("attack-speed-drop");

    // Minigames
    public static Sprite Petting { get; } = Glossy("petting");
    public static Sprite Bathe { get; } = Glossy("bathe");
    public static Sprite HighFive { get; } = Glossy("high-five");
    public static Sprite Sleep { get; } = Glossy("sleep");
    public static Sprite Zoomies { get; } = Glossy("zoomies");
    public static Sprite TargetPractice { get; } = Glossy("target-practice");
    public static Sprite WaffleToss { get; } = Glossy("waffle-toss");
    public static Sprite Dance { get; } = Glossy("dance");
    /// <summary>
    /// The lookup is exact, case included, so the file name must keep this spelling of colour.
    /// </summary>
    public static Sprite GuessColour { get; } = Glossy("guess-colour");
    public static Sprite GuessElement { get; } = Glossy("guess-element");
    public static Sprite LookAtMe { get; } = Glossy("look-at-me");
    public static Sprite LevelUp { get; } = Glossy("level-up");

    /// <summary>The flat drawing in icon-NAME.svg, shaded and outlined.</summary>
    public static Sprite Glossy(string name) => new SvgSprite(name, () => IconFinish.Apply(SvgArt.Markup($"icon-{name}")));
}
