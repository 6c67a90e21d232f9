/*
 * Installs the services, each on an object of its own under scene.Services, and then two screens
 * that lie outside the village and the dungeon. Install takes servers, tokens and switches from
 * scene.Settings, and hands the new AudioManager to AddSounds for its sources and clips. The
 * analytics launcher and the attribution settings share the object of the component they go with.
 */
namespace Emberglade.Content.Foundation;

/// <summary>The services that every mode relies on: saving, events, the clock, audio and analytics.</summary>
public static class FoundationContent
{
    /// <summary>Longer than any clip, and than a voice that loops while its line is typed.</summary>
    const float TemporarySoundSeconds = 8;

    const float MusicVolume = 0.45f;

    public static void Install(MainScene scene)
    {
        var settings = scene.Settings;
        Add(new GameMode { environment = settings.Environment, supergame = scene.Village, minigame = scene.Dungeon });
        Add(new Globals());
        Add(new CheatManager());
        Add(new EventQueue());
        Add(new TimeKeeper());
        Add(new IdleTimer());
        Add(new NotificationManager());
        Add(new LocalNotificationManager());
        Add(new ViewStateManager());
        Add(new SaveStateManager { autosavesInBackground = settings.AutosavesInBackground });
        Add(new ApplicationDelegate());
        AddSounds(Add(new AudioManager()));
        Add(new AnalyticsEventService
        {
            productionServer = settings.AnalyticsServer,
            developmentServer = settings.DevelopmentAnalyticsServer is { Length: > 0 } own ? own : settings.AnalyticsServer,
        }).Host.Add<AnalyticsEventServiceLauncher>();
        Add(new AttributionLauncher { appSecret = settings.AttributionSecret })
            .Host.Add(new AttributionSettings { appToken = settings.AttributionToken });

        FoundationScreens.AddGiftMenu(scene.Curtains.Rect);
        // One step above the developer canvas, and under Holder, so that it does not depend on
        // which mode is on.
        FoundationScreens.AddErrorPrompt(scene.Holder.AddCanvas("Error Prompt", CanvasOrder.Developer + 1));

        // The object is named after the service's type, and the service is returned so that a call
        // can go on to its Host.
        T Add<T>(T service) where T : Component => scene.Services.AddChild(typeof(T).Name).Add(service);
    }

    static void AddSounds(AudioManager audio)
    {
        audio.temporaryAudioSourcePrefab = new SceneObject("Sound").Add(new AudioSource { PlaysOnEnable = false });
        audio.temporaryAudioSourcePrefab.Host.Add(new SelfDestruct { delayInSeconds = TemporarySoundSeconds });
        audio.buttonClickAudioClipPool = audio.Host.AddSounds(Sfx.Click);
        audio.globalBGMusic = audio.Host.AddChild("Music");
        // Switched off before the source is added: with PlaysOnEnable set, the music starts when
        // this object is switched on.
        audio.globalBGMusic.SetActive(false);
        audio.globalBGMusic.Add(new AudioSource { Clip = Music.Village, Loops = true, PlaysOnEnable = true, Volume = MusicVolume });
    }
}
