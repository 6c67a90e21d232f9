namespace Emberglade.Engine.Animation.Timelines;

/// <summary>
/// Something that is done to a track's object at a moment. A cue that starts a clip names it, so that it can be kept in step.
/// </summary>
sealed record TimelineCue(string Track, float At, Action<SceneObject> Start, AnimationClip? Clip = null);
