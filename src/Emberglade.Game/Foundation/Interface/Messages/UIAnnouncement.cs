namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>The toast: one line at a time, never the same text twice in the queue.</summary>
public sealed class UIAnnouncement : Component
{
    /// <summary>One toast.</summary>
    /// <param name="onShown">Called as the words appear, so that what goes with them never comes first.</param>
    public sealed record Announcement(string message, Color color, Action? onShown = null)
    {
        /// <summary>The panel on top when it was raised, over which it may show: one opened later keeps it waiting until it closes.</summary>
        public UIPanel? raisedOver { get; init; }

        /// <summary>Whether its cause is still there: a notice whose cause is gone leaves at once, shown or waiting.</summary>
        public Func<bool>? holds { get; init; }

        public bool IsStale => holds is { } cause && !cause();
    }

    const float fadeOutDurationInSeconds = 0.5f;

    /// <summary>
    /// A toast stays a second for the eye to find it, then a second for each three words: a slow pace, since it is read in the middle of
    /// play. A notice of twelve words, as a full store's is, stays five seconds.
    /// </summary>
    const float secondsToNotice = 1, wordsPerSecond = 3, fewestSeconds = 2.5f;

    /// <summary>
    /// Seconds without speech before a toast shows. Lines of one talk follow each other within a frame or two, so a toast never slips in
    /// between them.
    /// </summary>
    const float quietBeforeToast = 0.5f;

    [Authored] public Image background = null!;
    [Authored] public Label text = null!;

    readonly HashSet<string> uniqueMessages = [];
    /// <summary>Oldest first.</summary>
    readonly List<Announcement> announcementQueue = [];
    float secondsUntilAnnouncementExpires;
    float quietSeconds = quietBeforeToast;

    public static UIAnnouncement instance => PerWorld.Get<UIAnnouncement>();

    public Announcement? currentAnnouncement { get; private set; }

    /// <summary>Tells the player, in red, why something cannot be done.</summary>
    public static void Refuse(string message) => instance.Announce(message, Color.Red);

    /// <summary>Tells the player, in red, why something cannot be done, for as long as <paramref name="holds"/> says it still cannot.</summary>
    public static void Refuse(string message, Func<bool> holds) =>
        instance.Announce(new Announcement(message, Color.Red) { holds = holds });

    /// <summary>
    /// Tells the player, in red, why a press did nothing, and then does <paramref name="onShown"/>, such as pointing at what to tap
    /// instead. Words that are already up begin again, so that they last as long as what goes with them.
    /// </summary>
    public static void Refuse(string message, Action onShown, Func<bool>? holds = null)
    {
        var toast = instance;
        if (toast.currentAnnouncement?.message == message)
        {
            toast.Begin(toast.currentAnnouncement with { onShown = onShown, holds = holds });
            return;
        }
        if (!toast.uniqueMessages.Add(message))
        {
            // Already waiting: the newer errand replaces the older one.
            if (toast.announcementQueue.FindIndex(each => each.message == message) is >= 0 and var waiting)
                toast.announcementQueue[waiting] = toast.announcementQueue[waiting] with { onShown = onShown, holds = holds };
            return;
        }
        toast.announcementQueue.Add(new Announcement(message, Color.Red, onShown) { raisedOver = TopPanel(), holds = holds });
    }

    protected override void OnCreate() => PerWorld.Set(this);

    public void Announce(string message, Color color) => Announce(new Announcement(message, color));

    public void Announce(Announcement announcement)
    {
        if (uniqueMessages.Add(announcement.message))
            announcementQueue.Add(announcement with { raisedOver = TopPanel() });
    }

    /// <summary>How long a toast stays, its fade included.</summary>
    public static float SecondsOnShow(string message) =>
        Math.Max(fewestSeconds, secondsToNotice + message.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length / wordsPerSecond);

    /// <summary>
    /// While someone speaks, or a reveal or banner holds the spotlight, the toast on show is put away and keeps its time for when the
    /// talk or the banner is over. One that a menu opened after it covers goes back to the front of the queue, to be shown in full once
    /// that menu closes, and a toast raised over the menu, which answers it, may show meanwhile.
    /// </summary>
    protected override void OnFixedStep()
    {
        quietSeconds = Dialogue.IsOn || Spotlight.IsTaken(Host) ? 0 : quietSeconds + Time.FixedDelta;
        var isQuiet = quietSeconds >= quietBeforeToast;
        DropStale();
        if (currentAnnouncement is { } shown && !IsUncovered(shown))
        {
            announcementQueue.Insert(0, shown);
            currentAnnouncement = null;
        }
        if (currentAnnouncement is not null && isQuiet)
            Age(currentAnnouncement);
        // A new toast waits for the reward's icons to land, since they would fly through its words as it fades in.
        if (currentAnnouncement is null && isQuiet && !UIDooberManager.IsAnyOnScreen
            && announcementQueue.FindIndex(IsUncovered) is >= 0 and var index)
        {
            var next = announcementQueue[index];
            announcementQueue.RemoveAt(index);
            Begin(next);
        }
        background.Host.SetActive(currentAnnouncement is not null && isQuiet);
        text.Host.SetActive(currentAnnouncement is not null && isQuiet);
    }

    void DropStale()
    {
        if (currentAnnouncement is { IsStale: true } shown)
        {
            uniqueMessages.Remove(shown.message);
            currentAnnouncement = null;
        }
        foreach (var waiting in announcementQueue.Where(each => each.IsStale))
            uniqueMessages.Remove(waiting.message);
        announcementQueue.RemoveAll(each => each.IsStale);
    }

    static UIPanel? TopPanel() => PerWorld.Find<UIPanelStackManager>()?.GetTopmostActivePanel();

    static bool IsUncovered(Announcement announcement) => TopPanel() is not { } top || top == announcement.raisedOver;

    void Begin(Announcement announcement)
    {
        currentAnnouncement = announcement;
        text.Text = announcement.message;
        text.Color = announcement.color;
        background.Color = Color.Black;
        secondsUntilAnnouncementExpires = SecondsOnShow(announcement.message);
        Host.Get<AudioClipPool>().PlayRandomClip(1);
        announcement.onShown?.Invoke();
    }

    void Age(Announcement announcement)
    {
        secondsUntilAnnouncementExpires -= Time.FixedDelta;
        if (secondsUntilAnnouncementExpires <= fadeOutDurationInSeconds)
            background.Alpha = text.Alpha = Maths.Clamp01(secondsUntilAnnouncementExpires / fadeOutDurationInSeconds);
        if (secondsUntilAnnouncementExpires > 0)
            return;
        uniqueMessages.Remove(announcement.message);
        currentAnnouncement = null;
    }
}
