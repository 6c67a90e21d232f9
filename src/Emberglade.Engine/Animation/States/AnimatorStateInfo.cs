namespace Emberglade.Engine.Animation.States;

/// <summary>A state being played. Its normalised time counts lengths and goes on past 1; its length is in seconds.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length);
