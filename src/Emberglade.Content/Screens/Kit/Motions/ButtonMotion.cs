/*
 * Scales a button's face with a damped spring. Each late frame picks a goal from the button's
 * state, and growth and speed carry the motion over to the next frame until both settle.
 */
namespace Emberglade.Content.Screens.Kit.Motions;

/// <summary>Swells a button's face under the mouse, squashes it while pressed, and lets it spring back.</summary>
public sealed class ButtonMotion : Component
{
    const float HoverGrowth = 0.05f, PressGrowth = -0.08f;
    const float Stiffness = 700, Damping = 24, LongestStepSeconds = 1 / 50f;

    float growth, speed;

    [Authored] public Button Button { get; set; } = null!;
    [Authored] public SceneObject Face { get; set; } = null!;
    [Authored] public float Strength { get; set; } = 1;

    protected override void OnLateFrame()
    {
        float goal = !Button.Interactable ? 0 : Button.IsPressed ? PressGrowth : Button.IsHovered ? HoverGrowth : 0;
        if (growth == goal && speed == 0) return;
        // Longer frames count as 0.02 s, because a big step would make so stiff a spring overshoot
        // ever further.
        float seconds = Math.Min(Time.UnscaledDelta, LongestStepSeconds);
        speed += ((goal - growth) * Stiffness - speed * Damping) * seconds;
        growth += speed * seconds;
        // Snapping to the goal is what lets the early return above end the work.
        if (Math.Abs(goal - growth) < 0.001f && Math.Abs(speed) < 0.02f) (growth, speed) = (goal, 0);
        Face.LocalScale = new(1 + growth * Strength);
    }

    protected override void OnDisable()
    {
        if (growth != 0) Face.LocalScale = Vector3.One;
        (growth, speed) = (0, 0);
    }
}
