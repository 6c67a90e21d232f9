namespace Emberglade.Game.Foundation.Tables;

/// <summary>The two draws that a <see cref="DropTable"/> makes. A seeded source gives repeatable drops.</summary>
public interface IDropRandom
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    double NextReal();

    /// <summary>Both ends are included.</summary>
    int NextInteger(int lowest, int highest);
}
