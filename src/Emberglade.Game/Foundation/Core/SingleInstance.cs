namespace Emberglade.Game.Foundation.Core;

/// <summary>Registration for the services whose first copy wins.</summary>
public static class SingleInstance
{
    public static void BecomeInstanceOrVanish<T>(this T service) where T : Component
    {
        if (PerWorld.Find<T>().IsAlive())
            service.Host.Destroy();
        else
            PerWorld.Set(service);
    }
}
