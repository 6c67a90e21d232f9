/*
 * Plays emitters in an empty scene and counts their living particles after set times. With a
 * steady stream the count is rate times life, here 10, so each expected number follows from how
 * long emission has been on or off.
 */
namespace Emberglade.Tests.Engine.Particles;

public sealed class ParticleTests : EmptySceneTest
{
    static readonly ParticleRecipe Stream = new() { Rate = 10, Loops = true, Life = 1 }, Pop = new() { Burst = 5, Life = 1 };

    [Fact]
    public void StoppingLetsTheLivingParticlesFinishAlsoInChildren()
    {
        var parent = Emitter(Stream);
        var child = parent.Host.AddChild("Child").Add(new ParticleEmitter { Recipe = Stream });
        player.Wait(5.05f);
        // Playing what already plays must not begin it anew, or the count would drop from 10.
        parent.Play();
        Assert.Equal(10, Count(parent));

        parent.Stop();
        player.Wait(.5f);
        // Half a second without emission leaves the half of the particles that are younger than
        // that.
        Assert.Equal((true, 5, 5), (child.IsPlaying, Count(child), Count(parent)));

        player.Wait(.6f);
        Assert.False(parent.IsPlaying || child.IsPlaying);
    }

    [Fact]
    public void ABurstComesOnceForEachPlayAndOutlastsAFlicker()
    {
        var emitter = Emitter(Pop);
        Assert.Equal(5, Count(emitter));
        player.Wait(.5f);
        emitter.Host.SetActive(false);
        emitter.Host.SetActive(true);
        Assert.Equal(5, Count(emitter));

        emitter.Play();
        player.Wait(.6f);
        // The first burst is 1.1 seconds old and gone, the second .6, so 5 remain and not 10.
        Assert.Equal(5, Count(emitter));
    }

    [Fact]
    public void WithEmissionOffItPlaysOnEmpty()
    {
        var emitter = Emitter(Stream);
        player.Wait(1);
        emitter.IsEmitting = false;
        player.Wait(1.55f);
        Assert.Equal((true, 0), (emitter.IsPlaying, Count(emitter)));

        emitter.IsEmitting = true;
        player.Wait(.3f);
        // Three tenths of a second at 10 a second, with nothing made up for the pause.
        Assert.Equal(3, Count(emitter));
    }

    [Fact]
    public void AOneShotEffectRemovesItself()
    {
        Sparks.LevelUp.PlayAt(Vector3.One);
        player.Wait(1);
        Assert.Single(player.World.Roots);
        player.Wait(1);
        Assert.Empty(player.World.Roots);
        Assert.True(RenderScene.Current.Renderers.IsEmpty);
    }

    static ParticleEmitter Emitter(ParticleRecipe recipe) =>
        new SceneObject("Effect").AddToScene().Add(new ParticleEmitter { Recipe = recipe });

    static int Count(ParticleEmitter emitter) => emitter.Particles(Matrix4x4.Identity).Length;
}
