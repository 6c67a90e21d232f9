namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>
/// The toast: one line at a time, never the same text twice in the queue but for losses, each of which is said. An answer to a press
/// shows at once, ahead of any notice, where it was pressed; a notice, such as of a credit that the stores cut, waits its turn and for
/// the village.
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

        /// <summary>The seconds that a notice put away had left on show, which it keeps for when it comes back.</summary>
        public float? secondsLeft { get; init; }

        /// <summary>
        /// Cut short once and back for the rest of its time: cut short again, it is dropped, since a third showing of the same words
        /// reads as a second word of the same thing.
        /// </summary>
        public bool hasComeBack { get; init; }

        /// <summary>What a notice counts, such as the energy that a full store cut, with the amount that it says and how it says one.</summary>
        public (string kind, int amount, Func<int, string> words)? tally { get; init; }

        /// <summary>When a notice was raised, in unscaled seconds of the world's clock.</summary>
        public float raisedAt { get; init; }

        /// <summary>Whether its cause is still there: a notice whose cause is gone leaves at once, shown or waiting.</summary>
        public Func<bool>? holds { get; init; }

        /// <summary>
        /// Its cause is gone, or it answered a press on a menu or in a scene that has since closed: the next menu or placing has nothing
        /// to do with it.
        /// </summary>
        public bool IsStale =>
            holds is { } cause && !cause() || raisedIn is { IsLive: false } || isAnswer && raisedOver is { } menu && !IsOpen(menu);

        static bool IsOpen(UIPanel menu) =>
            menu.IsAlive() && PerWorld.Find<UIPanelStackManager>()?.activePanelStack.Contains(menu) == true;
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

    /// <summary>Seconds after a loss of a kind is said within which the next loss of that kind is said as more of it.</summary>
    const float secondsSaidOfLate = 60;

    [Authored] public Image background = null!;
    [Authored] public Label text = null!;

    /// <summary>Where the referee lays the words; while it finds no room for them, they wait there unseen and keep their time.</summary>
    [Authored] public Refereed? placement;

    readonly HashSet<string> uniqueMessages = [];
    /// <summary>When a loss of each kind was last shown, in unscaled seconds of the world's clock.</summary>
    readonly Dictionary<string, float> lossSaidAt = [];
    /// <summary>The answers, then the notices, each oldest first.</summary>
    readonly List<Announcement> announcementQueue = [];
    float secondsUntilAnnouncementExpires;
    float quietSeconds = quietBeforeToast;

    /// <summary>The seconds that the toast on show stays in all, for telling when it has been read.</summary>
    float secondsOnShow;
    bool wasTalk;

    public static UIAnnouncement instance => PerWorld.Get<UIAnnouncement>();

    public Announcement? currentAnnouncement { get; private set; }

    /// <summary>Whether a notice of what befell the village is drawn now, for a story to wait on before it comes over it.</summary>
    public static bool IsNoticeOnShow =>
        PerWorld.Find<UIAnnouncement>() is { currentAnnouncement.isAnswer: false } toast && toast.text.Host.IsActiveSelf
        && toast.placement is not { IsFaded: true };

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

    /// <summary>
    /// Tells the player, in red, of an amount of <paramref name="kind"/> that the village lost, such as a credit that did not fit. Each
    /// loss is said: losses of one kind that wait together are said as one, with their amounts added, one that comes while a loss of its
    /// kind is up and unread is added to it there, and one that comes once that has been read, or while it is put away, is said after it.
    /// <paramref name="words"/> are told whether a loss of the kind was said of late, so that the next reads as more of it rather than
    /// as the same words again.
    /// </summary>
    public static void Notify(string kind, int amount, Func<int, bool, string> words) => instance.Tally(kind, amount, words);

    protected override void OnCreate() => PerWorld.Set(this);

    public void Announce(string message, Color color) => Announce(new Announcement(message, color));

    public void Announce(Announcement announcement)
    {
        if (uniqueMessages.Add(announcement.message))
            announcementQueue.Add(announcement with { raisedOver = TopMenu(), raisedAt = Time.UnscaledNow });
    }

    void Tally(string kind, int amount, Func<int, bool, string> words)
    {
        // One that comes while a loss of its kind is up, as the next tree felled at a full store does, is added to it there: said after
        // it, one such word would follow another for as long as the felling goes on.
        if (currentAnnouncement is { tally: var (shownKind, shownAmount, shownWords) } shown && shownKind == kind && !IsRead)
        {
            var total = shownAmount + amount;
            currentAnnouncement = shown with { message = shownWords(total), tally = (kind, total, shownWords) };
            text.Text = currentAnnouncement.message;
            uniqueMessages.Remove(shown.message);
            uniqueMessages.Add(currentAnnouncement.message);
            return;
        }
        var waiting = announcementQueue.FindIndex(each => each.tally?.kind == kind && each.secondsLeft is null);
        if (waiting < 0)
        {
            var isMore = IsLossSaidOfLate(kind);
            string said(int all) => words(all, isMore);
            Enqueue(new Announcement(said(amount), Color.Red)
            {
                tally = (kind, amount, said),
                raisedOver = TopMenu(),
                raisedAt = Time.UnscaledNow
            });
            return;
        }
        var first = announcementQueue[waiting];
        var (_, sum, firstWords) = first.tally!.Value;
        sum += amount;
        announcementQueue[waiting] = first with { message = firstWords(sum), tally = (kind, sum, firstWords) };
    }

    bool IsLossSaidOfLate(string kind) =>
        currentAnnouncement?.tally?.kind == kind || announcementQueue.Exists(each => each.tally?.kind == kind)
        || lossSaidAt.TryGetValue(kind, out var saidAt) && Time.UnscaledNow - saidAt < secondsSaidOfLate;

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
    /// talk or the banner is over, unless it has been read by then. A menu or a close-up that comes up after it puts it away too: a
    /// notice goes back to the front of the notices, to be shown for the rest of its time once the village is back, and an answer
    /// leaves. A toast raised over the menu, which answers it, may show meanwhile, and an answer that may show takes the place of a
    /// notice on show.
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
        // A talk or a banner that comes over a notice puts it away, as a menu does; an answer waits under it for the press's sake.
        if (isTalk && !wasTalk && currentAnnouncement is { isAnswer: false } covered) PutAway(covered);
        wasTalk = isTalk;
        // A notice waits out the pause between two lines of a talk, and a story's close-up before its first line; an answer, to a press
        // made with no one talking, needs only that no one talks now. A new notice waits that long after it is raised too, so that the
        // story which the same press opens, as a claim opens the next, comes first. A notice on show stays: the story waits for it.
        var wasShown = text.Host.IsActiveSelf;
        bool MayShow(Announcement announcement) => announcement.isAnswer
            ? !isTalk
            : quietSeconds >= quietBeforeToast
                && (wasShown && ReferenceEquals(announcement, currentAnnouncement)
                    || Time.UnscaledNow - announcement.raisedAt >= quietBeforeToast && !IStory.IsOn);

        DropStale();
        if (currentAnnouncement is { } shown && (!IsUncovered(shown) || !shown.isAnswer && !isTalk && IsAnswerReady()))
            PutAway(shown);
        if (seconds > 0 && currentAnnouncement is { } ageing && MayShow(ageing) && placement is not { IsFaded: true })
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

    /// <summary>
    /// A notice cut short comes back once, for the time that it had left; one that has been read, or has come back already, has been
    /// said.
    /// </summary>
    void PutAway(Announcement shown)
    {
        currentAnnouncement = null;
        if (shown.isAnswer || IsRead || shown.hasComeBack) uniqueMessages.Remove(shown.message);
        else Enqueue(shown with { secondsLeft = secondsUntilAnnouncementExpires, hasComeBack = true }, isFirstOfItsKind: true);
    }

    /// <summary>
    /// Up for half its time: its pace is slow, as it is read in the middle of play, so by then it has been found and read at a brisk one.
    /// </summary>
    bool IsRead => secondsUntilAnnouncementExpires <= secondsOnShow / 2;

    void Drop(Announcement shown)
    {
        uniqueMessages.Remove(shown.message);
        currentAnnouncement = null;
    }

    void DropStale()
    {
        if (currentAnnouncement is { IsStale: true } shown) Drop(shown);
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
        secondsOnShow = SecondsOnShow(announcement.message);
        secondsUntilAnnouncementExpires = announcement.secondsLeft ?? secondsOnShow;
        if (announcement.tally is var (kind, _, _)) lossSaidAt[kind] = Time.UnscaledNow;
        Host.Get<AudioClipPool>().PlayRandomClip(1);
        announcement.onShown?.Invoke();
    }

    void Age(Announcement announcement)
    {
        secondsUntilAnnouncementExpires -= Time.FixedDelta;
        if (secondsUntilAnnouncementExpires <= fadeOutDurationInSeconds)
            background.Alpha = text.Alpha = Maths.Clamp01(secondsUntilAnnouncementExpires / fadeOutDurationInSeconds);
        if (secondsUntilAnnouncementExpires <= 0) Drop(announcement);
    }
}
