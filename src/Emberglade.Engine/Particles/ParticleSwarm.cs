/*
 * Draws random traits for each particle once, at birth, and afterwards works out its place, size
 * and colour from those traits and its age alone. Add rolls the dice and stores a seed, already
 * carried through the emitter's pose; At turns the seeds still alive into particles for one
 * moment. Because no state is stepped, frames may be skipped or uneven without changing a path. At
 * also discards expired seeds for good, so an earlier time asked for later does not bring them
 * back.
 */
using System.Runtime.InteropServices;

namespace Emberglade.Engine.Particles;

/// <summary>The particles of an emitter that is being drawn. Each is a formula of its age, so nothing is stepped.</summary>
sealed class ParticleSwarm(int seed)
{
    const int MostParticles = 600;

    readonly record struct Seed(
        float BornAt, float Life, Vector3 Origin, Vector3 Velocity, float Scale, float Size,
        float Tilt, float Spin, float Phase, Color Color);

    readonly Dice dice = new(seed);
    readonly List<Seed> seeds = [];
    readonly List<Particle> particles = [];

    /// <summary>Adds a particle, born of an emitter with the given pose.</summary>
    public void Add(ParticleRecipe recipe, float bornAt, in Matrix4x4 pose, bool isFlat)
    {
        // Expired seeds count towards the limit until the next At removes them.
        if (seeds.Count >= MostParticles) return;
        var origin = recipe.Offset + dice.InUnitSphere() * recipe.Volume;
        var velocity = Course(recipe, isFlat) * recipe.Speed.Draw(dice);
        seeds.Add(new(bornAt, recipe.Life.Draw(dice), Vector3.Transform(origin, pose),
            Vector3.TransformNormal(velocity, pose), ScaleOf(pose),
            recipe.Size.Draw(dice), EitherWay(recipe.Tilt), EitherWay(recipe.Spin), dice.Value * MathF.Tau, dice.Pick(recipe.Colors)));
    }

    /// <summary>The living particles, carried from the space they were born in to the world by <paramref name="space"/>.</summary>
    public ReadOnlySpan<Particle> At(float now, ParticleRecipe recipe, Matrix4x4 space, float sizeScale, Color tint)
    {
        particles.Clear();
        sizeScale *= ScaleOf(space);
        int kept = 0;
        for (int i = 0; i < seeds.Count; i++)
        {
            var born = seeds[i];
            // A particle whose birth lies ahead of now is shown at age 0 rather than dropped.
            float age = Math.Max(now - born.BornAt, 0);
            if (age >= born.Life) continue;
            // Survivors close up towards the front in their order; kept never passes i, so no
            // unread seed is overwritten.
            seeds[kept++] = born;
            var (position, velocity) = Flight(recipe, born, age);
            particles.Add(new(Vector3.Transform(position, space), Vector3.TransformNormal(velocity, space),
                SizeAt(recipe, born, age) * sizeScale, born.Tilt + born.Spin * age, ColorAt(recipe, born, age) * tint));
        }
        seeds.RemoveRange(kept, seeds.Count - kept);
        // The span views the list that the next call clears and refills, so use it before then.
        return CollectionsMarshal.AsSpan(particles);
    }

    static float ScaleOf(in Matrix4x4 pose) => pose.Y.AsVector3().Length();

    static (Vector3 Position, Vector3 Velocity) Flight(ParticleRecipe recipe, in Seed born, float age)
    {
        // The floor on drag keeps the divisions below finite when a recipe has none.
        float drag = Math.Max(recipe.Drag, .01f), kept = MathF.Exp(-drag * age);
        var terminal = new Vector3(0, -recipe.Gravity * born.Scale / drag, 0);
        var wander = new Vector3(MathF.Sin(age * 2.9f + born.Phase), MathF.Sin(age * 1.7f + born.Phase * 2) / 2,
            MathF.Cos(age * 2.3f + born.Phase));
        // The integral of the velocity returned below, which decays from the birth velocity
        // towards the terminal one.
        var position = born.Origin + terminal * age + (born.Velocity - terminal) * ((1 - kept) / drag);
        // Wander is not zero at birth, so it grows in over half a second (half strength at .25) to
        // start the particle at its origin. The returned velocity leaves it out.
        return (position + wander * (recipe.Flutter * born.Scale * Math.Min(age * 2, 1)), terminal + (born.Velocity - terminal) * kept);
    }

    static Vector2 SizeAt(ParticleRecipe recipe, in Seed born, float age)
    {
        float lived = age / born.Life;
        float size = born.Size * born.Scale * float.Lerp(1, recipe.Growth, lived) * float.Lerp(.4f, 1, Ramp(lived, recipe.FadeIn));
        float turned = recipe.Tumble > 0 ? .2f + .8f * MathF.Abs(MathF.Cos(born.Phase + age * recipe.Tumble * MathF.PI)) : 1;
        return new(size * turned, size * recipe.Stretch);
    }

    static Color ColorAt(ParticleRecipe recipe, in Seed born, float age)
    {
        float lived = age / born.Life;
        var color = recipe.EndColor is { } end ? Color.Lerp(born.Color, end, lived) : born.Color;
        float twinkle = recipe.Twinkle > 0 ? .65f + .35f * MathF.Sin(born.Phase + age * recipe.Twinkle * MathF.Tau) : 1;
        // Only ages below Life get here, so lived stays under 1 and the division by Life is sound.
        return color.WithAlpha(color.A * twinkle * Ramp(lived, recipe.FadeIn) * Ramp(1 - lived, recipe.FadeOut));
    }

    /// <summary>
    /// A length of 0 gives 1 without dividing; with length .25, a value of .1 gives .4.
    /// </summary>
    static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    float EitherWay(float most) => dice.Range(-most, most);

    Vector3 Course(ParticleRecipe recipe, bool isFlat)
    {
        var axis = recipe.Direction.Normalized();
        if (isFlat) return axis.Rotated(Rotations.AroundAxis(Vector3.UnitZ, recipe.Spread.Draw(dice) * (dice.Value < .5f ? -1 : 1)));

        // Drawing the cosine rather than the angle covers the cone evenly.
        float along = float.Lerp(MathF.Cos(Maths.ToRadians(recipe.Spread.Min)), MathF.Cos(Maths.ToRadians(recipe.Spread.Max)), dice.Value);
        // Crossing with an almost parallel vector would give nearly zero, so a steep axis uses X
        // instead.
        var across = Vector3.Cross(axis, MathF.Abs(axis.Y) < .9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        return axis * along + across.Rotated(Rotations.AroundAxis(axis, dice.Value * 360)) * MathF.Sqrt(Math.Max(1 - along * along, 0));
    }
}
