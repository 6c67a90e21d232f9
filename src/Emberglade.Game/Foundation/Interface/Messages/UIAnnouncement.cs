namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>
/// The toast: one line at a time, never the same text twice in the queue. An answer to a press shows at once, ahead of any notice,
/// where it was pressed; a notice, such as of a credit that the stores cut, waits its turn and for the village.
/// </summary>
public sealed class UIAnnouncement : Component
{
    /// <summary>One toast.</summary>
    /// <param name="onShown">Called as the words appear, so that what goes with them never comes first.</param>
    public sealed record Announcement(string message, Color color, Action? onShown = null)
    {
        /// <summary>The menu on top when it was raised, over which it may show: one opened later keeps it waiting until it closes.</summary>
        public UIPanel? raisedOver { get; init; }

        /// <summary>
        /// Says why a press did nothing. It belongs to the screen on which it was pressed, and leaves once put away: shown later, it
        /// would lie over other work as if it answered that.
        /// </summary>
        public bool isAnswer { get; init; }

        /// <summary>The scene that had the screen when an answer was raised, or none for the village; a notice always waits for the village.</summary>
        public CloseUp? raisedIn { get; init; }

        /// <summary>Whether its cause is still there: a notice whose cause is gone leaves at once, shown or waiting.</summary>
        public Func<bool>? holds { get; init; }

        public bool IsStale => holds is { } cause && !cause() || raisedIn is { IsLive: false };
    }

    const float fadeOutDurationInSeconds = 0.5f;

    /// <summary>
    /// A toast stays a second for the eye to find it, then a second for each three words: a slow pace, since it is read in the middle of
    /// play. A notice of twelve words, as a full store's is, stays five seconds.
    /// </summary>
    const float secondsToNotice = 1, wordsPerSecond = 3, fewestSeconds = 2.5f;

    /// <summary>
    /// Seconds without speech before a notice shows. Lines of one talk follow each other within a frame or two, so a notice never slips
    /// in between them.
    /// </summary>
    const float quietBeforeToast = 0.5f;

    [Authored] public Image background = null!;
    [Authored] public Label text = null!;

    readonly HashSet<string> uniqueMessages = [];
    /// <summary>The answers, then the notices, each oldest first.</summary>
    readonly List<Announcement> announcementQueue = [];
    float secondsUntilAnnouncementExpires;
    float quietSeconds = quietBeforeToast;

    public static UIAnnouncement instance => PerWorld.Get<UIAnnouncement>();

    public Announcement? currentAnnouncement { get; private set; }

    /// <summary>Tells the player, in red, why something cannot be done.</summary>
    public static void Refuse(string message) => instance.Answer(new Announcement(message, Color.Red));

    /// <summary>Tells the player, in red, why something cannot be done, for as long as <paramref name="holds"/> says it still cannot.</summary>
    public static void Refuse(string message, Func<bool> holds) => instance.Answer(new Announcement(message, Color.Red) { holds = holds });

    /// <summary>
    /// Tells the player, in red, why a press did nothing, and then does <paramref name="onShown"/>, such as pointing at what to tap
    /// instead.
    /// </summary>
    public static void Refuse(string message, Action onShown, Func<bool>? holds = null) =>
        instance.Answer(new Announcement(message, Color.Red, onShown) { holds = holds });

    /// <summary>Tells the player, in red, of what happened to the village without a press to answer, such as a credit that did not fit.</summary>
    public static void Notify(string message) => instance.Announce(message, Color.Red);

    protected override void OnCreate() => PerWorld.Set(this);

    public void Announce(string message, Color color) => Announce(new Announcement(message, color));

    public void Announce(Announcement announcement)
    {
        if (uniqueMessages.Add(announcement.message))
            announcementQueue.Add(announcement with { raisedOver = TopMenu() });
    }

    /// <summary>
    /// Words that are already up begin again, so that a press made again is seen to be answered and they last as long as what goes
    /// with them; words that wait are raised anew over the screen of this press.
    /// </summary>
    void Answer(Announcement answer)
    {
        answer = answer with { isAnswer = true, raisedOver = TopMenu(), raisedIn = CloseUp.Current };
        if (currentAnnouncement?.message == answer.message)
        {
            Begin(answer);
            return;
        }
        if (!uniqueMessages.Add(answer.message))
        {
            if (announcementQueue.FindIndex(each => each.message == answer.message) is >= 0 and var waiting)
                announcementQueue[waiting] = answer;
            return;
        }
        Enqueue(answer);
    }

    /// <summary>An answer goes behind the answers that wait and ahead of every notice; a notice goes last, or first of the notices.</summary>
    void Enqueue(Announcement announcement, bool isFirstOfItsKind = false)
    {
        var answers = announcementQueue.FindLastIndex(each => each.isAnswer) + 1;
        announcementQueue.Insert(announcement.isAnswer || isFirstOfItsKind ? answers : announcementQueue.Count, announcement);
    }

    /// <summary>How long a toast stays, its fade included.</summary>
    public static float SecondsOnShow(string message) =>
        Math.Max(fewestSeconds, secondsToNotice + message.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length / wordsPerSecond);

    /// <summary>
    /// While someone speaks, or a reveal or banner holds the spotlight, the toast on show is put away and keeps its time for when the
    /// talk or the banner is over. A menu or a close-up that comes up after it puts it away too: a notice goes back to the front of the
    /// notices, to be shown in full once the village is back, and an answer leaves. A toast raised over the menu, which answers it, may
    /// show meanwhile, and an answer that may show takes the place of a notice on show.
    /// </summary>
    protected override void OnFixedStep() => Settle(Time.FixedDelta);

    // Again after the frame's presses and keys: an answer shows in the frame of its press, and leaves in the frame in which what it
    // answers goes, rather than a fixed step later, which a slow frame makes long.
    protected override void OnLateFrame() => Settle(0);

    /// <param name="seconds">The time since the last settling: none late in a frame, which only looks again.</param>
    void Settle(float seconds)
    {
        var isTalk = Dialogue.IsOn || Spotlight.IsTaken(Host);
        quietSeconds = isTalk ? 0 : quietSeconds + seconds;
        // A notice waits out the pause between two lines of a talk; an answer, to a press made with no one talking, needs only that
        // no one talks now.
        bool MayShow(Announcement announcement) => announcement.isAnswer ? !isTalk : quietSeconds >= quietBeforeToast;

        DropStale();
        if (currentAnnouncement is { } shown && (!IsUncovered(shown) || !shown.isAnswer && !isTalk && IsAnswerReady()))
            PutAway(shown);
        if (seconds > 0 && currentAnnouncement is { } ageing && MayShow(ageing))
            Age(ageing);
        // A new toast waits for the reward's icons to land, since they would fly through its words as it fades in.
        // Settled each fixed step and again late in each frame, so it looks without a delegate, which would allocate every time.
        if (currentAnnouncement is null && !UIDooberManager.IsAnyOnScreen)
            for (int index = 0; index < announcementQueue.Count; index++)
            {
                var next = announcementQueue[index];
                if (!IsUncovered(next) || !MayShow(next)) continue;
                announcementQueue.RemoveAt(index);
                Begin(next);
                break;
            }
        var isShown = currentAnnouncement is { } current && MayShow(current);
        background.Host.SetActive(isShown);
        text.Host.SetActive(isShown);
    }

    bool IsAnswerReady() => !UIDooberManager.IsAnyOnScreen && announcementQueue.Exists(each => each.isAnswer && IsUncovered(each));

    void PutAway(Announcement shown)
    {
        currentAnnouncement = null;
        if (shown.isAnswer) uniqueMessages.Remove(shown.message);
        else Enqueue(shown, isFirstOfItsKind: true);
    }

    void DropStale()
    {
        if (currentAnnouncement is { IsStale: true } shown)
        {
            uniqueMessages.Remove(shown.message);
            currentAnnouncement = null;
        }
        for (int index = announcementQueue.Count - 1; index >= 0; index--)
            if (announcementQueue[index].IsStale)
            {
                uniqueMessages.Remove(announcementQueue[index].message);
                announcementQueue.RemoveAt(index);
            }
    }

    /// <summary>The selection's menu at the foot of the screen covers no toast, which answers so many taps on the selected building.</summary>
    static UIPanel? TopMenu() => PerWorld.Find<UIPanelStackManager>()?.activePanelStack.FindLast(static panel => panel.IsMenu);

    static bool IsUncovered(Announcement announcement) =>
        (TopMenu() is not { } top || top == announcement.raisedOver)
        && CloseUp.Current == (announcement.isAnswer ? announcement.raisedIn : null);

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
