namespace Emberglade.Content.ParticleEffects;

/// <summary>The pictures that particles are made of. All but the heart and the letter of sleep are white, to be tinted.</summary>
public static class ParticleSprites
{
    public static readonly Sprite Puff = Load("puff"), Sparkle = Load("sparkle"), Star = Load("star"), Heart = Load("heart");
    public static readonly Sprite Leaf = Load("leaf"), Chip = Load("chip"), Drop = Load("drop"), Bubble = Load("bubble");
    public static readonly Sprite Ring = Load("ring"), Scrap = Load("scrap"), Streak = Load("streak"), Flame = Load("flame");
    public static readonly Sprite Burst = Load("burst"), Sleep = Load("sleep"), Note = Load("note");
    public static readonly Sprite Shard = Load("shard");

    static Sprite Load(string name) => SvgArt.Load($"particle-{name}");
}
