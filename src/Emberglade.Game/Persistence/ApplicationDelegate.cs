namespace Emberglade.Game.Persistence;

/// <summary>Opens a play session after the first load and at each resume, and closes it at each pause and at quit.</summary>
public sealed class ApplicationDelegate : Component, IApplicationListener
{
    bool isBackgrounded;
    bool isInitialSessionLogged;

    public static ApplicationDelegate instance => PerWorld.Get<ApplicationDelegate>();

    public void OnPause()
    {
        if (isBackgrounded)
            return;
        isBackgrounded = true;
        SessionFinished();
    }

    public void OnResume()
    {
        if (!isBackgrounded)
            return;
        isBackgrounded = false;
        StartSession();
    }

    public void OnQuit() => SessionFinished();

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        World.Current.Platform.KeepAwake = true;
    }

    protected override void OnFrame()
    {
        if (isInitialSessionLogged || !SaveStateManager.instance.isLoaded)
            return;
        isInitialSessionLogged = true;
        StartSession();
    }

    static void StartSession()
    {
        var session = ++SaveStateManager.instance.session;
        AnalyticsEventService.instance.LogSession(session);
        UncleanShutdownGameSessionLogger.Instance.StartSession(isFirstNewUserGameSession: session == 1, session);
    }

    /// <summary>A save that fails ends this early, which leaves the shutdown marked as unclean.</summary>
    void SessionFinished()
    {
        Account.instance.lastSessionEndDateTime = TimeKeeper.instance.Now;
        SaveStateManager.instance.Save();
        if (!isInitialSessionLogged)
            Log.Error("SessionFinished called before StartSession was called");
        UncleanShutdownGameSessionLogger.Instance.FinishSession();
    }
}
