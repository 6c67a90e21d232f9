namespace Emberglade.Content.Screens.Kit.Motions;

/// <summary>Gives a screen element a little life. Motions run on real time, so they go on while the game is paused.</summary>
public static class Moving
{
    extension<T>(T element) where T : Component
    {
        /// <summary>Springs to full size whenever it is shown.</summary>
        public T PoppingIn(float fromScale = 0.8f) => element.With(new PopInMotion { FromScale = fromScale });

        public T FadingIn(float seconds = 0.15f) =>
            element.With(new FadeInMotion { Group = element.Host.Add<CanvasGroup>(), Seconds = seconds });

        /// <summary>Floats up and down. Use it on a child of whatever a rule or a layout places.</summary>
        public T Bobbing(float height = 8, float seconds = 1.6f) =>
            element.With(new SwayMotion { Shift = new(0, height), Seconds = seconds });

        public T Pulsing(float growth = 0.07f, float seconds = 1.1f) => element.With(new SwayMotion { Growth = growth, Seconds = seconds });

        public T Rocking(float degrees = 7, float seconds = 1.4f) => element.With(new SwayMotion { Degrees = degrees, Seconds = seconds });

        /// <summary>Turns clockwise.</summary>
        public T Spinning(float degreesPerSecond = 18) => element.With(new SpinMotion { DegreesPerSecond = degreesPerSecond });
    }
}
