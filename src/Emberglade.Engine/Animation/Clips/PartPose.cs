namespace Emberglade.Engine.Animation.Clips;

/// <summary>How one bone or object differs from its rest pose.</summary>
struct PartPose
{
    public static readonly PartPose Rest = new() { Scale = Vector3.One, Alpha = float.NaN };

    public Vector3 Move, Turn, Scale;

    /// <summary>Not a number while no clip sets it.</summary>
    public float Alpha;
    public bool? IsShown;

    public void BlendTo(in PartPose other, float share)
    {
        Move = Vector3.Lerp(Move, other.Move, share);
        Scale = Vector3.Lerp(Scale, other.Scale, share);

        // The shorter way round, so that a finished somersault does not unwind.
        var turn = other.Turn - Turn;
        Turn += (turn - Vector3.Round(turn / 360) * 360) * share;
        Alpha = float.IsNaN(Alpha) ? other.Alpha : float.Lerp(Alpha, other.Alpha, share);
        IsShown = other.IsShown;
    }
}
