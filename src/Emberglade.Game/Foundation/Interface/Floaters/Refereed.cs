namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>
/// A screen element over the world that the <see cref="ScreenReferee"/> keeps out of the HUD and out of the way of those that outrank
/// it. It must sit on a node that nothing else places, such as the face of a floater, since the referee sets its anchored position.
/// </summary>
public sealed class Refereed : Component
{
    /// <summary>Higher keeps its place; lower gives way.</summary>
    [Authored] public int Rank { get; set; }

    /// <summary>
    /// Never moved for another, such as a health bar or a banner that is animated: others give way to it. Only the window's edge draws
    /// it in, when the edge would cut it.
    /// </summary>
    [Authored] public bool Stays { get; set; }

    /// <summary>
    /// The pixels of what it speaks about, such as the building that a card names, which it keeps clear of as it stays: it stands
    /// beside or above it instead, where the window and the HUD leave room, since it would hide what it is about. Empty for none.
    /// </summary>
    public Func<Area>? Subject { get; set; }

    /// <summary>Where no room is near, fades away instead of covering or being covered.</summary>
    [Authored] public bool Fades { get; set; }

    /// <summary>The farthest it is moved, in its own sizes: what is small and comes in crowds, such as a fight's numbers, looks farther.</summary>
    [Authored] public float Reach { get; set; } = 1.5f;

    /// <summary>
    /// The farthest it is moved from home in all over the village when it fades, the pull out of the HUD included, in canvas units: a
    /// timer, a name or a wish slid farther would be read as the next building's or the next dragon's, so past it, it fades instead. A
    /// marker at the window's edge, which reads by where it points rather than where it stands, may have none.
    /// </summary>
    [Authored] public float FarthestStray { get; set; } = 160;

    /// <summary>
    /// Looks for room off the bodies only near home, and failing that keeps off their faces, as a dragon's meter does: slid far off the
    /// whole of its dragon, it would no longer read as its dragon's. What fades stays near in any case.
    /// </summary>
    [Authored] public bool StaysNear { get; set; }

    /// <summary>
    /// Keeps off the windows of open menus where there is room beside them, as the toast does, which so often speaks of what a menu
    /// asks; where there is none, as beside a menu that fills the screen, it lies over the window.
    /// </summary>
    [Authored] public bool KeepsOffWindows { get; set; }

    /// <summary>
    /// Where no room is found, is hidden until some comes, rather than cover what outranks it, as the toast is, whose words wait
    /// meanwhile. Its own fade, which its owner leads, is left to it.
    /// </summary>
    [Authored] public bool Waits { get; set; }

    /// <summary>
    /// Points down with its tail at what it marks, as a building's bubble does: slid from home, it never sinks, and rises or strays
    /// sideways no farther than its own size, since one pushed below its building, or far off it, would point at what lies there and
    /// read as that one's. Where there is no room so near above or beside, it fades.
    /// </summary>
    [Authored] public bool PointsDown { get; set; }

    /// <summary>
    /// The pixels of the place that it hangs over, as a build's timer does over its site: slid from home, its middle stays over that
    /// place, or no farther off it than the pull out of the HUD took it, since one slid past the place's edge read as the next
    /// building's. Empty for none.
    /// </summary>
    public Func<Area>? Over { get; set; }

    /// <summary>
    /// Never fades for the bodies in the village, as a build's timer and its check, which the player waits on and then taps: where no
    /// room is near off them, nor off their faces, it lies over them where it would stand, and what ranks below gives way to it there.
    /// </summary>
    [Authored] public bool KeepsInSight { get; set; }

    /// <summary>
    /// Gives way only by rising, by at most about its own height and sideways by at most a quarter of its width, as a foe's bar in a
    /// fight does: so it stacks over another, still over its own fighter, where more would make it read as the next one's. Where that
    /// finds no room, it fades.
    /// </summary>
    [Authored] public bool Rises { get; set; }

    /// <summary>
    /// The pixels of who says it, as the guide in a fight: slid from home, it stays just above or below them, never over them, its
    /// tail turned their way, since words that drift off read as no one's. Where no room is so near, it fades, and its owner shows
    /// the words in a place of their own instead. Empty for none.
    /// </summary>
    public Func<Area>? Speaker { get; set; }

    /// <summary>Lies over the bodies in the village rather than giving way to them, as a dragon's name and wish do in a crowd.</summary>
    [Authored] public bool OverBodies { get; set; }

    /// <summary>
    /// The body that it speaks for, as a wish does for its dragon. Slid from home over the village, its tail must still point down at
    /// that body with nothing placed between, it strays no farther than its own height, and it keeps off everybody else: elsewhere it
    /// would be read as another's, so it fades instead. Its tail points at its rectangle's pivot.
    /// </summary>
    public RefereedBody? Owner { get; set; }

    /// <summary>
    /// Names its <see cref="Owner"/>, as a dragon's name plate does, rather than pointing at it with a tail: slid from home, it stays
    /// over that body, no farther than about its own height, which lets two names stack over two dragons side by side; it may lie
    /// over its owner's face, and needs no clear line down to it.
    /// </summary>
    [Authored] public bool Names { get; set; }

    /// <summary>
    /// What it points at past its tip, as the guide's arrow does at a tree: all that it outranks keeps off that as well while it is
    /// drawn, since what slid there would stand where the tap is aimed, and the arrow would seem to point at it.
    /// </summary>
    [Authored] public LayoutRect? Aims { get; set; }

    /// <summary>
    /// What it was put in place beside, as the guide's arrow is beside what it points at, and how far the referee had moved that one
    /// then, in screen pixels: where the referee moves that one anew, it carries this one along in the same frame.
    /// </summary>
    public Refereed? Follows { get; set; }

    /// <summary>How far the referee had moved what it follows when it was put in place, in screen pixels.</summary>
    public Vector2 FollowedNudge { get; set; }

    /// <summary>Speaks for the body of a view, which is replaced as a dragon grows up.</summary>
    public void SpeakFor(SceneObject view)
    {
        if (Owner?.Host != view) Owner = view.Find<RefereedBody>();
    }

    /// <summary>What must be kept clear, when that is not this node's own rectangle: a body inside a node that is only a point.</summary>
    [Authored] public LayoutRect? Measured { get; set; }

    /// <summary>
    /// Canvas units that it keeps clear all round it, as a speech bubble does so as not to touch a health bar: what gives way to it
    /// keeps as far off, as a fight's numbers do off its bars.
    /// </summary>
    [Authored] public float Margin { get; set; }

    /// <summary>
    /// What fades over the village and gives way to it glides aside as it comes and back as it goes, rather than jump: it comes over
    /// play at a time of its own, as the toast does, and a building's bubble that leapt a bubble's height aside for it read as a fault.
    /// </summary>
    [Authored] public bool OthersGlide { get; set; }

    /// <summary>Room above its rectangle that it takes while it bounces, in its own units.</summary>
    [Authored] public float Headroom { get; set; }

    /// <summary>
    /// Held down by a press, which the referee sees to each frame: until it is let go, it keeps where it is and all else gives way to
    /// it, whatever its rank meanwhile becomes, since the release must find it under the finger for the press to count as a tap.
    /// </summary>
    internal bool IsHeld { get; set; }

    /// <summary>
    /// What the guide's arrow points at: placed before all but what is held, it gives way to no other element, only to the window's
    /// edge, the HUD and the bodies that outrank it, so that it stays under the arrow, which follows it, and a tap at the tip lands on it.
    /// </summary>
    public bool IsPointedAt { get; set; }

    /// <summary>
    /// Units of its parent a second at which what fades over the village slides aside for what others glide for, and back once that
    /// has gone: a fifth of a second for a bubble's width.
    /// </summary>
    const float GlidePerSecond = 560;

    /// <summary>
    /// How far its home may have moved since its last placement, in its parent's units, for it still to glide: about as far as a bubble
    /// bobs in a frame, and far less than the camera carries it.
    /// </summary>
    const float StillHome = 6;

    Vector2 authoredPosition;
    CanvasGroup? group;

    /// <summary>Where it would lie alone at its last placement: while that holds, it glides to a new place rather than jump.</summary>
    Area? placedHome;

    /// <summary>How many were made before it: of a rank, the older is placed first, whatever came on screen first.</summary>
    static int made;

    internal int Serial { get; private set; }

    /// <summary>
    /// Moved or faded at the last placement. Of a rank, what gave way is placed after what did not, so that of two that meet, the one
    /// that gave way keeps giving way while they meet, wherever the camera carries them; hidden and shown again, it still does.
    /// </summary>
    internal bool GaveWay { get; private set; }

    /// <summary>Faded away, or hidden while it waits, for want of room, so that it neither shows nor takes presses.</summary>
    public bool IsFaded => group is { Alpha: 0 };

    /// <summary>A shift of its own, in its parent's units, that others set in place of its anchored position.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// How far the referee moved it, in screen pixels at its parent's present scale: a text that pops grows between two frames, and
    /// carries the shift it was given with it.
    /// </summary>
    public Vector2 Nudge => localNudge * ParentScale;

    /// <summary>The same in its parent's units.</summary>
    Vector2 localNudge;

    /// <summary>How far from home it is drawn now, in screen pixels, which differs from <see cref="Nudge"/> while it glides.</summary>
    internal Vector2 DrawnNudge => localShown * ParentScale;

    /// <summary>How far it is drawn from home now, in its parent's units, on its way to <see cref="localNudge"/>.</summary>
    Vector2 localShown;

    /// <summary>How far it is shown, which the referee sets where it fades.</summary>
    internal float Alpha => group?.Alpha ?? 1;

    float ParentScale => Host.Parent?.WorldScale.X is > 0 and var scale ? scale : 1;

    /// <summary>
    /// Where all that it shows would be on screen if it were alone. Measured again only once what it measures or it itself has moved
    /// or changed, since most of what hangs over the village stands still.
    /// </summary>
    public Area Home
    {
        get
        {
            var measured = Measured ?? Host.Rect;
            var now = (measured.Host.PoseVersion, measured.Host.TreeVersion, Host.PoseVersion, measured, localShown, Headroom);
            if (homeMeasuredIn == now) return home;
            homeMeasuredIn = now;
            var drawnAt = localShown * ParentScale;
            tail = Host.Rect.ToScreen(default).Min - drawnAt;
            var area = Bounds(measured.Host, Shown(measured));
            var rise = Headroom * Host.WorldScale.Y;
            return home = new(area.X - drawnAt.X, area.Y - drawnAt.Y, area.Width, area.Height + rise);
        }
    }

    /// <summary>Where its tail points on screen if it were alone: its pivot.</summary>
    internal Vector2 Tail
    {
        get
        {
            _ = Home;
            return tail;
        }
    }

    Area home;
    Vector2 tail;
    (int Pose, int Tree, int OwnPose, LayoutRect? Measured, Vector2 Nudge, float Headroom) homeMeasuredIn = (-1, -1, -1, null, default, 0);

    /// <summary>
    /// The box around the rectangles of a node and of everything shown below it, such as a badge on a bubble's rim, but for its glows.
    /// </summary>
    static Area Bounds(SceneObject node, Area area)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsActiveSelf || child.Find<LayoutRect>() is not { } rect || child.Find<TakesNoRoom>() is not null) continue;
            var theirs = Bounds(child, Shown(rect));
            area = Union(area, theirs);
        }
        return area;
    }

    /// <summary>A rectangle, and the letters of its text where they run out of it, as a number's line does when it pops.</summary>
    static Area Shown(LayoutRect rect) =>
        rect.Host.Find<Label>() is { } label ? Union(rect.ScreenArea, rect.ToScreen(label.TextArea)) : rect.ScreenArea;

    static Area Union(Area one, Area other) =>
        one.IsEmpty ? other : other.IsEmpty ? one : Area.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    protected override void OnCreate()
    {
        Serial = ++made;
        authoredPosition = Host.Rect.AnchoredPosition;
        if (Fades) group = Host.Find<CanvasGroup>() ?? Host.Add<CanvasGroup>();
        // A group of its own, since what waits fades in and out by another that its owner leads.
        else if (Waits) group = Host.Add<CanvasGroup>();
    }

    protected override void OnEnable() => World.Current.System<ScreenReferee>().Add(this);

    protected override void OnDisable()
    {
        World.Current.System<ScreenReferee>().Remove(this);
        placedHome = null;
        Move(Vector2.Zero, isClear: true, glides: false);
    }

    /// <summary>
    /// Moves it by screen pixels from its home, and shows it, or fades it where it cannot be clear. Where it may glide, what fades and
    /// stays in sight does so while its own home holds; carried by the camera, it keeps up.
    /// </summary>
    internal void Place(Vector2 nudge, bool isClear, bool mayGlide = false)
    {
        GaveWay = nudge != Vector2.Zero || !isClear;
        var home = Home;
        // Placed again on its way, it goes on to the same place.
        bool isOnItsWay = localShown != localNudge && nudge / ParentScale == localNudge;
        bool glides = (mayGlide || isOnItsWay) && Fades && isClear && !IsFaded && !IsPointedAt && placedHome is { } placed
            && Vector2.Distance(placed.Center, home.Center) <= StillHome * ParentScale;
        placedHome = home;
        Move(nudge, isClear, glides);
    }

    void Move(Vector2 nudge, bool isClear, bool glides)
    {
        localNudge = nudge / ParentScale;
        if (!glides) localShown = localNudge;
        Draw();
        if (group is not null) group.Alpha = isClear ? 1 : 0;
        if (localShown != localNudge) Wake();
    }

    void Draw() => Host.Rect.AnchoredPosition = authoredPosition + Offset + localShown;

    /// <summary>Glides on toward where it was placed, and rests once there.</summary>
    protected override void OnLateFrame()
    {
        if (localShown == localNudge)
        {
            RestUntilWoken();
            return;
        }
        localShown = Vectors.MoveTowards(localShown, localNudge, GlidePerSecond * Time.UnscaledDelta);
        Draw();
    }
}
