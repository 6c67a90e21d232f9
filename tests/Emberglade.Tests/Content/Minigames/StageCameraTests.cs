/*
 * Checks that a TallSwing which has lived through a series of changes stands where a newly made
 * one does. Swung makes a camera from another's settings, and Pose reads the three values that are
 * compared. The changes pile up on one camera and are never undone, so their order is part of the
 * test.
 */
namespace Emberglade.Tests.Content.Minigames;

public sealed class StageCameraTests : EmptySceneTest
{
    /// <summary>A swung camera works out its pose again only when something changes; whatever changed, it is where a new one would be.</summary>
    [Fact]
    public void ASwungCameraTakesThePoseOfANewOneAfterEveryChange()
    {
        // This pattern has no host, so Swung gives it the 36 degree lens and a cast of a person
        // and a grown dragon.
        var swing = Swung(new() { Place = new(0, 3, -10), Aim = Vectors.Up, Behind = new(2, 0, 2), Share = .5f, Rise = 1 });
        player.Step();
        (string Change, Action Make)[] changes =
        [
            ("a tall window", () => player.World.ScreenSize = new(720, 1280)),
            ("the camera was moved", () => swing.Host.LocalPosition += Vectors.Up),
            ("the camera was turned", () => swing.Host.LocalRotation = Quaternion.Identity),
            ("the view was set over the swing's", () => swing.Host.Get<Camera>().FieldOfView = 90),
            ("a new aim", () => swing.Aim += Vectors.Right),
            ("a wider lens", () => swing.Host.Get<CastFittingLens>().Degrees = 50),
            ("no cast", () => swing.Cast = []),
            ("a wide window", () => player.World.ScreenSize = new(1280, 720)),
            ("the view was set over the lens's", () => swing.Host.Get<Camera>().FieldOfView = 90),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            // The new camera is made after the change and before the step, so both work out their
            // poses in the same frame. It copies the settings but not the host's position,
            // rotation or field of view, so a value forced on the old camera must be overwritten
            // for the two to agree.
            var fresh = Swung(swing);
            player.Step();
            Assert.True(Pose(fresh) == Pose(swing), change);
        }
    }

    TallSwing Swung(TallSwing like)
    {
        var host = new SceneObject("camera").AddToScene();
        host.Add(new Camera { Enabled = false });
        host.Add(new CastFittingLens { Degrees = like.Host?.Get<CastFittingLens>().Degrees ?? 36 });
        // The cast is chosen by whether there is a host, not by whether it is empty, so the change
        // to no cast carries over to the new camera.
        return host.Add(new TallSwing
        {
            Place = like.Place,
            Aim = like.Aim,
            Behind = like.Behind,
            Share = like.Share,
            Rise = like.Rise,
            Cast = like.Host is null ? [CastMember.Person(Vector3.Zero), CastMember.GrownDragon(like.Behind)] : like.Cast,
        });
    }

    static (Vector3, Quaternion, float) Pose(TallSwing swing) =>
        (swing.Host.LocalPosition, swing.Host.LocalRotation, swing.Host.Get<Camera>().FieldOfView);
}
