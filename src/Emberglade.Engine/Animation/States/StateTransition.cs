namespace Emberglade.Engine.Animation.States;

/// <summary>A way into a state, open once the present state has played this share of its length and all the tests hold.</summary>
sealed record StateTransition(string Target, When[] Tests, float FadeSeconds, float After = 0);
