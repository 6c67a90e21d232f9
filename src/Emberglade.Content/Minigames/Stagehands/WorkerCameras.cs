namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>The four cameras that a worker carries. The worker faces +z, where the dragon stands.</summary>
public static class WorkerCameras
{
    /// <summary>
    /// Wide enough for two grown dragons to dance over the breeding reel. In a tall window it swings round behind the partner, which
    /// stands two units to the worker's right of the couple's middle, so that the pair stand one beyond the other above the reel; the
    /// worker's dragon waits in the middle while its partner is chosen, and then dances at the left.
    /// </summary>
    public static Camera AddFirstPerson(SceneObject worker)
    {
        var (place, aim, couple) = (new Vector3(0, 1.7f, .55f), new Vector3(0, .45f, 8), new Vector3(0, 0, 8));
        var camera = StageCameras.AddCamera(worker, "First Person Camera", place, aim, degrees: 52, tallAspect: 1);
        return camera.With(new TallSwing
        {
            Place = place,
            Aim = aim,
            Behind = couple + Vectors.Right * 2,
            Share = .5f,
            Cast = [.. ((float[])[-2, 0, 2]).Select(aside => CastMember.GrownDragon(couple + Vectors.Right * aside)), Bower],
            Bottom = .27f,
        }).With(new StaticCameraController { staticCamera = camera });
    }

    /// <summary>The heart over the bower, which is set out where the worker's dragon waits, and which holds the couple under it.</summary>
    static readonly CastMember Bower = new(new(0, 2.2f, 11.4f), 1.8f, 1.2f);


    /// <summary>Both within reach of each other, from behind the worker's side, so that the dragon's face shows.</summary>
    public static Camera AddClose(SceneObject worker) => AddCloseUp(worker, "Close Camera", new(3.6f, 1.95f, -2.6f), new(0, 1.05f, 1.1f), (.25f, 1.15f));

    /// <summary>Both high in the picture, over a row of answers.</summary>
    public static Camera AddMid(SceneObject worker) => AddCloseUp(worker, "Mid Camera", new(6, 2.1f, -1.6f), new(0, .75f, 1.55f), (.45f, 1.05f));

    /// <summary>Past the worker's shoulder, with room for the dragon to leap.</summary>
    public static Camera AddFar(SceneObject worker) => AddCloseUp(worker, "Far Camera", new(4.85f, 2.2f, -3.15f), new(0, 1.25f, 2.7f), (.45f, .95f));

    /// <param name="tall">How far the shot swings towards the worker's back in the tallest window, and the width over height it keeps there.</param>
    static Camera AddCloseUp(SceneObject worker, string name, Vector3 place, Vector3 aim, (float Swing, float Aspect) tall) =>
        StageCameras.AddCamera(worker, name, place, aim, tallAspect: tall.Aspect)
            .With(new CloseUpShot { Place = place, Aim = aim, TallSwing = tall.Swing });
}
