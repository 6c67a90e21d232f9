using System.Runtime.InteropServices;

namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>
/// Settles, once a frame after layout, where each <see cref="Refereed"/> element goes. The highest rank is placed first, and each after it
/// keeps inside the window, out of the HUD, out of those already placed and off the bodies in the village that outrank it, moved as
/// little as it can be along the screen's axes, and fades or stays where it is nearest clear when no room is near. What keeps off
/// windows, as the toast does, looks for room off the open menus' windows first, then over their empty parts, then over their pictures
/// but off their words; what waits, as the toast does, is hidden where no room is found, until some comes. Since it runs every
/// frame, what the camera carries under the HUD, against the window's edge or behind a dragon moves off again at once. In a frame in
/// which nothing that it places by has changed, it leaves everything where it is. What a press holds down is left where it is until it
/// is let go, and all else gives way to it.
/// </summary>
public sealed class ScreenReferee() : WorldSystem(FramePhase.Layout)
{
    /// <summary>The step of the search, and the room kept around the HUD, in canvas units.</summary>
    const float Stride = 8, HudClearance = 12;

    /// <summary>
    /// The room kept around what an element speaks about, in canvas units: a roof, a flag or a spire stands out of the box that a
    /// building's footprint holds.
    /// </summary>
    const float SubjectClearance = 24;

    /// <summary>The least distance searched, in canvas units, so that what pops in from nothing already finds room.</summary>
    const float LeastReach = 96;

    /// <summary>How far what fades may step off a dragon's face, in its own heights: about as far as one stacked over it would stand.</summary>
    const float StepsOffAFace = 1.5f;

    /// <summary>
    /// How much farther from its owner's head, in canvas units, the tail of what speaks for it may be drawn than it points at home:
    /// about a name plate's height.
    /// </summary>
    const float TailStray = 40;

    /// <summary>
    /// The farthest that words stand off the one who says them, in canvas units: about where the guide's bubble hangs at home, with a
    /// health bar's height to spare.
    /// </summary>
    const float SpeakerGap = 80;

    /// <summary>How far what rises may go, in its own heights: enough to stack over another of its size with the room kept round both.</summary>
    const float RiseHeights = 1.5f;

    /// <summary>
    /// Along the screen's axes first, then slantwise, each a unit long, so that each ring of the search lies as far from home all round:
    /// where the axes are blocked, as beside a hero among foes' bars, a slant finds room nearer than a long slide.
    /// </summary>
    static readonly Vector2[] Directions =
    [
        new(0, 1), new(-1, 0), new(1, 0), new(0, -1),
        Vector2.Normalize(new(-1, 1)), Vector2.Normalize(new(1, 1)), Vector2.Normalize(new(-1, -1)), Vector2.Normalize(new(1, -1)),
    ];

    readonly List<Refereed> refereed = [];
    readonly List<Refereed> ranked = [];
    readonly AreaGrid taken = new();

    /// <summary>Of each area taken so far, what took it where that may fade to make room for what cannot; null for the rest.</summary>
    readonly List<Refereed?> takenBy = [];

    /// <summary>Highest rank first, and where the first of them lie on the screen this frame, measured as they are needed.</summary>
    readonly List<RefereedBody> bodies = [];
    readonly AreaGrid bodyAreas = new(), faceAreas = new();

    /// <summary>What each grid offered to the question last asked of it.</summary>
    readonly List<int> nearTaken = [], nearBodies = [];

    /// <summary>Where each ranked element would lie alone, this frame, and what it speaks about, if anything.</summary>
    readonly List<Area> homes = [], subjects = [];

    /// <summary>What the last placement was worked out from: while all of it holds, everything stays where it was put.</summary>
    readonly List<ElementSeen> elementsSeen = [];
    readonly List<BodySeen> bodiesSeen = [];
    readonly List<Area> hudSeen = [];
    readonly List<Area> windowsSeen = [];

    /// <summary>The letters and the buttons of the open windows, measured while what keeps off them is placed, and how they stood then.</summary>
    readonly List<Area> letters = [], buttons = [];
    int wordsSeen;

    /// <summary>The HUD's areas that changed this frame, as they were and as they are; those that reach out of the window.</summary>
    readonly List<Area> hudMoved = [], hudOutside = [];

    /// <summary>
    /// Whether the element being placed keeps off the open windows as well, or off their words and buttons, and whether a menu's dim
    /// lies over the world.
    /// </summary>
    bool isOffWindows, isOffButtons, isOffLetters, isDimmed;

    /// <summary>
    /// Of the element being placed: where its last placement moved it, tried first wherever it is still clear, so that it does not
    /// jump from side to side as the camera carries it past what it gives way to; where its tail points at home; and the place among
    /// the bodies of the one that it speaks for, or -1.
    /// </summary>
    Vector2 lastNudge, tail;
    int owner = -1;

    /// <summary>
    /// Whether the element being placed names its owner rather than pointing at it, or points down at what it marks, and if so whether
    /// it sinks as far as the pull out of the HUD takes it rather than fade, as what keeps in sight does.
    /// </summary>
    bool isNaming, isPointingDown, isRising, sinksOutOfHud;

    /// <summary>The place that the element being placed hangs over, if any, on the screen.</summary>
    Area site;

    /// <summary>Who says the element being placed, if anyone, and the pixels that it keeps clear round it of all but the bodies.</summary>
    Area speaker;
    float margin;

    /// <summary>
    /// Of the element being placed, when it aims at something past its tip: the way back along its shaft, away from what it aims at, on
    /// the screen, and how far back along it and across it it may move, in pixels; zero for what aims at nothing.
    /// </summary>
    Vector2 shaft;
    float back, across;

    /// <summary>Where what others glide for would lie at the last placement, and how far it showed, such as the toast.</summary>
    (Area Home, float Alpha) gliderSeen;

    /// <summary>The rank of the element placed last, and how many of the areas taken so far were taken by higher ranks.</summary>
    int lastRank, takenAbove;
    View viewSeen;

    /// <summary>The village's camera while it shows, which the bodies are measured in; the number of bodies that count.</summary>
    Camera? villageCamera, fightCamera;
    int measurable;

    /// <summary>
    /// Whether each question of what lies near a place looks at every area taken and every body rather than at those the grids file
    /// near it. It places everything alike, only more slowly; it is there to show that.
    /// </summary>
    public bool LooksEverywhere
    {
        get => taken.OffersAll;
        set => taken.OffersAll = bodyAreas.OffersAll = faceAreas.OffersAll = value;
    }

    internal void Add(Refereed element) => refereed.Add(element);

    internal void Remove(Refereed element) => refereed.Remove(element);

    internal void Add(RefereedBody body)
    {
        int place = bodies.Count;
        while (place > 0 && bodies[place - 1].Rank < body.Rank) place--;
        bodies.Insert(place, body);
    }

    internal void Remove(RefereedBody body) => bodies.Remove(body);

    protected override void Run(FramePhase phase)
    {
        if (refereed.Count == 0) return;
        NoteHeld();
        Rank();
        BeginMeasuringBodies();
        if (!HasChanged()) return;
        bool mayGlide = HasGliderMoved() && villageCamera is not null;
        taken.Clear(Screen.Size);
        takenBy.Clear();
        (lastRank, takenAbove) = (int.MaxValue, 0);
        var pixelsPerUnit = PixelsPerUnit;
        int outranking = 0;
        for (int index = 0; index < ranked.Count; index++)
        {
            var (element, home) = (ranked[index], homes[index]);
            if (element.IsHeld)
            {
                // Left where the press found it, as it comes first; its rank, which may have changed under the press, counts for nothing.
                if (!home.IsEmpty) Take(Shifted(home, element.Nudge), null);
                continue;
            }
            while (outranking < measurable && bodies[outranking].Rank > element.Rank) outranking++;
            if (home.IsEmpty) continue;
            if (element.Rank != lastRank) (lastRank, takenAbove) = (element.Rank, taken.Count);
            if (element.Stays)
            {
                // Never moved for another, only drawn in from the window's edge; otherwise left alone, since it may be animated. One
                // that fades, as a foe's bar does, fades while the HUD or what outranks it, as the hero's bar with its number, lies over
                // it rather than show through it or cover it.
                var inward = IntoWindow(home);
                if (!subjects[index].IsEmpty) inward = OffSubject(element, home, inward, subjects[index], pixelsPerUnit);
                bool isShown = !element.Fades || !OverlapsHud(Shifted(home, inward)) && !OverlapsTaken(Shifted(home, inward), takenAbove);
                if (inward != Vector2.Zero || element.Nudge != Vector2.Zero || element.IsFaded == isShown) element.Place(inward, isShown);
                Take(Shifted(home.Grown(element.Margin * pixelsPerUnit), inward), element.Fades ? element : null);
                continue;
            }
            int bodyCount = element.OverBodies ? 0 : outranking;
            // What follows another, as the guide's arrow follows what it points at, was put in place before this pass moved that one:
            // it goes along at once, rather than point for a frame at where that one stood.
            var follow = element.Follows is { } followed && followed != element ? followed.Nudge - element.FollowedNudge : Vector2.Zero;
            home = Shifted(home, follow);
            // What lies over the bodies does so only at home: slid off for another, as a name is for the guide's words, it keeps off
            // every face, whatever its body's rank, a villager's as well as a dragon's, or fades, since it would land on someone's.
            int faces = element.OverBodies && element.Fades ? measurable : 0;
            var kept = home.Grown(element.Margin * pixelsPerUnit);
            // What never fades and finds no room off the bodies, as among crowded dragons, keeps off their faces at least. What stays
            // near looks off the bodies only near home, and then off their faces near home first, where it may come up to the HUD's
            // very edge.
            bool isHeld = element.StaysNear && !element.Fades && bodyCount > 0;
            // What fades over the village moves no farther in all than it may stray from what it marks.
            var stray = element.Fades && villageCamera is not null ? element.FarthestStray : float.PositiveInfinity;
            owner = element.Owner is { } speaksFor && villageCamera is not null ? bodies.IndexOf(speaksFor, 0, measurable) : -1;
            if (owner >= 0)
            {
                // A name may step one stride past its own height, so that it clears another of its height stacked under it.
                stray = Math.Min(stray, kept.Height / pixelsPerUnit + (element.Names ? Stride : 0));
                tail = element.Tail;
                isNaming = element.Names;
            }
            lastNudge = element.IsFaded ? Vector2.Zero : element.Nudge;
            (isPointingDown, isRising, site) = (element.PointsDown, element.Rises, element.Over?.Invoke() ?? default);
            sinksOutOfHud = element.KeepsInSight;
            (speaker, margin) = (element.Speaker?.Invoke() ?? default, element.Margin * pixelsPerUnit);
            (shaft, back, across) = Shaft(element, home);
            bool isClear = false, isWaiting = element.Waits;
            var nudge = Vector2.Zero;
            // Beside an open menu, whose dim lies over the dragons, only the windows are kept off; where they leave no room, it lies
            // over a window's empty part, then over its pictures but off its words, and failing that gives way as if none were open.
            if (element.KeepsOffWindows && windowsSeen.Count > 0)
            {
                // Over a menu full of cards, as the build menu is in a wide window, only the last stage finds room.
                for (int stage = 0; stage < 3 && !isClear; stage++)
                {
                    (isOffWindows, isOffButtons, isOffLetters) = (stage == 0, stage == 1, stage > 0);
                    if (stage == 1) MeasureWords();
                    isClear = TryFindRoom(kept, pixelsPerUnit, element.Fades, element.Reach, HudClearance, bodyAreas,
                        isDimmed ? 0 : bodyCount, out nudge, stray);
                }
                (isOffWindows, isOffButtons, isOffLetters) = (false, false, false);
                // Said somewhere, though it covers the menu, rather than wait for a menu that it answers and goes with.
                isWaiting = false;
            }
            if (!isClear)
                isClear = TryFindRoom(kept, pixelsPerUnit, element.Fades, isHeld ? 0 : element.Reach, HudClearance, bodyAreas, bodyCount,
                    out nudge, stray, faces);
            if (!isClear && isHeld)
                isClear = TryFindRoom(kept, pixelsPerUnit, isNear: true, reach: 0, clearance: 0, faceAreas, bodyCount, out nudge);
            // What fades and finds no room off a dragon near enough, as an egg's bubble that dragons crowd under, keeps off their
            // faces with a short step before it fades: it would have to stray far to clear the whole of them. What hangs over a place
            // of its own, as a build's timer over its site, steps as far as keeps its middle over that place.
            if (!isClear && element.Fades && bodyCount > 0)
                isClear = TryFindRoom(kept, pixelsPerUnit, isNear: true, element.Reach, HudClearance, faceAreas, bodyCount, out nudge,
                    site.IsEmpty ? Math.Min(stray, StepsOffAFace * kept.Height / pixelsPerUnit) : stray);
            if (!isClear && !element.Fades && bodyCount > 0)
                isClear = TryFindRoom(kept, pixelsPerUnit, isNear: false, element.Reach, HudClearance, faceAreas, bodyCount, out nudge);
            // What waits does so only for what is on the screen: among dragons that crowd the whole window it lies over them, since
            // they would keep it waiting for as long as they stand there.
            if (!isClear && isWaiting && bodyCount > 0)
                isClear = TryFindRoom(kept, pixelsPerUnit, isNear: false, element.Reach, HudClearance, faceAreas, 0, out nudge);
            // What the guide's arrow points at outranks the bodies that would push it, rather than fade among them and leave the arrow
            // pointing at nothing: it lies over them, off their faces where it finds room near enough, else at home where that is
            // clear. Only the HUD and the window still push it, and only as far as it still speaks for its owner. So does what keeps
            // in sight, once it found no room off the faces near home above.
            if (!isClear && element.IsPointedAt && bodyCount > 0)
                isClear = TryFindRoom(kept, pixelsPerUnit, isNear: false, element.Reach, HudClearance, faceAreas, bodyCount, out nudge, stray);
            // Failing that, what keeps in sight lies over the bodies, off every face where it finds room, as a timer moved off the
            // guide's arrow does, and lands on a face only where nothing else is near.
            if (!isClear && element.KeepsInSight)
                isClear = TryFindRoom(kept, pixelsPerUnit, isNear: false, element.Reach, HudClearance, bodyAreas, 0, out nudge, stray,
                    measurable);
            if (!isClear && (element.IsPointedAt || element.KeepsInSight))
                isClear = TryFindRoom(kept, pixelsPerUnit, isNear: false, element.Reach, HudClearance, bodyAreas, 0, out nudge, stray);
            (isNaming, isPointingDown, isRising, site, speaker, margin, shaft) = (false, false, false, default, default, 0, Vector2.Zero);
            // What fades and is drawn under an open menu's window, as what hangs over the world is, fades where the window or its
            // ribbon would cut it, rather than poke out past them.
            // What keeps in sight and found no room is drawn all the same where the last search left it, drawn in from the window's
            // edge, over what lies there, unless the HUD would cover it there.
            if (!isClear && element.KeepsInSight) nudge += IntoWindow(Shifted(kept, nudge));
            bool isSeen = isClear || element.KeepsInSight && IsInsideWindow(Shifted(kept, nudge)) && !OverlapsHud(Shifted(kept, nudge));
            bool isDrawn = isSeen && !IsUnderAWindow(element.Host, Shifted(home, nudge))
                || !element.Fades && !isWaiting;
            // Measured before it is moved, as the home is, from where the last placement left it.
            var aimed = isDrawn && element.Aims is { } aims ? Shifted(aims.ScreenArea, follow + nudge - element.Nudge) : default;
            element.Place(follow + nudge, isDrawn, mayGlide && IsWayClearOfHud(home, element.DrawnNudge, follow + nudge));
            // What cannot fade and found no room, as the guide's words in their own place among foes' bars, lies over what was placed
            // before it: what of that may fade does so, rather than show under it.
            if (isDrawn && !isClear) FadeUnder(Shifted(kept, nudge));
            if (isDrawn) Take(Shifted(kept, nudge), element.Fades && !element.IsPointedAt ? element : null);
            if (!aimed.IsEmpty) Take(aimed, null);
        }
        (owner, isNaming) = (-1, false);
        for (int index = 0; index < ranked.Count; index++)
            elementsSeen[index] = elementsSeen[index] with { Alpha = ranked[index].Alpha };
    }

    /// <summary>Whether what others glide for has come, gone or moved since the last placement.</summary>
    bool HasGliderMoved()
    {
        (Area, float) glider = default;
        for (int index = 0; index < ranked.Count; index++)
            if (ranked[index].OthersGlide)
            {
                glider = (homes[index], ranked[index].Alpha);
                break;
            }
        return Remember(ref gliderSeen, glider);
    }

    /// <summary>
    /// Whether anything that the placement is worked out from differs from the last frame's: the window, the cameras, the elements
    /// with where they would lie alone, the bodies' poses and the HUD. Measures the homes of the elements on the way. Two changes
    /// that could not move anything are let pass, since a bubble that bobs far off screen or a glow that throbs in the HUD would
    /// otherwise have everything placed anew in every frame: an element moving between places out of play, and a piece of the HUD
    /// changing where no element in play could reach.
    /// </summary>
    bool HasChanged()
    {
        bool changed = false;
        var camera = villageCamera ?? fightCamera;
        var view = new View(Screen.Size, villageCamera, fightCamera, camera?.Host.PoseVersion ?? 0, camera?.Projection ?? default);
        changed |= Remember(ref viewSeen, view);

        // Each piece's rectangle and whatever it draws past it, such as a glow, one after another. First, since whether an element is
        // in play is judged against it.
        var hud = HudPiece.All;
        int hudAreas = 0;
        for (int index = 0; index < hud.Count; index++) hudAreas += hud[index].ScreenAreas.Count;
        changed |= Resize(hudSeen, hudAreas);
        hudMoved.Clear();
        hudOutside.Clear();
        var seen = CollectionsMarshal.AsSpan(hudSeen);
        for (int index = 0, at = 0; index < hud.Count; index++)
        {
            var areas = hud[index].ScreenAreas;
            for (int area = 0; area < areas.Count; area++, at++)
            {
                if (areas[area] is { IsEmpty: false } shown && !IsWithinWindow(shown)) hudOutside.Add(shown);
                if (seen[at].Equals(areas[area])) continue;
                hudMoved.Add(seen[at]);
                hudMoved.Add(seen[at] = areas[area]);
            }
        }

        var pixelsPerUnit = PixelsPerUnit;
        homes.Clear();
        subjects.Clear();
        changed |= Resize(elementsSeen, ranked.Count);
        var elements = CollectionsMarshal.AsSpan(elementsSeen);
        for (int index = 0; index < ranked.Count; index++)
        {
            var element = ranked[index];
            var home = element.Home;
            homes.Add(home);
            var subject = element.Subject?.Invoke() ?? default;
            subjects.Add(subject);
            var now = new ElementSeen(element, home, subject, element.Offset, element.Alpha, element.Rank, element.Stays,
                element.IsHeld || element.IsPointedAt,
                element.Fades, element.OverBodies, element.Reach, element.FarthestStray, element.Margin,
                IsOutOfPlay(element, home, pixelsPerUnit));
            ref var was = ref elements[index];
            if (was.Equals(now)) continue;
            changed |= !(now.IsOutOfPlay && was.IsOutOfPlay && (was with { Home = home }).Equals(now));
            was = now;
        }

        changed |= Resize(bodiesSeen, measurable);
        for (int index = 0; index < measurable; index++)
        {
            var body = bodies[index];
            changed |= Remember(ref CollectionsMarshal.AsSpan(bodiesSeen)[index],
                new(body, body.Host.PoseVersion, body.Box, body.Face, body.IsInFights));
        }

        var windows = PanelWindow.All;
        changed |= Resize(windowsSeen, windows.Count);
        for (int index = 0; index < windows.Count; index++)
            changed |= Remember(ref CollectionsMarshal.AsSpan(windowsSeen)[index], windows[index].ScreenArea);
        // What keeps off the windows' words looks again as they change, as a list does that scrolls; nothing else minds them.
        int wordsNow = 0;
        if (windows.Count > 0)
            for (int index = 0; index < ranked.Count; index++)
                if (ranked[index].KeepsOffWindows)
                {
                    for (int window = 0; window < windows.Count; window++) wordsNow = wordsNow * 31 + windows[window].Host.TreeVersion;
                    break;
                }
        changed |= Remember(ref wordsSeen, wordsNow);
        if (changed || hudMoved.Count == 0) return changed;

        for (int index = 0; index < ranked.Count; index++)
        {
            if (homes[index].IsEmpty || elements[index].IsOutOfPlay) continue;
            var reached = Reached(ranked[index], homes[index], pixelsPerUnit);
            foreach (var area in hudMoved)
                if (area.Overlaps(reached)) return true;
        }
        return false;
    }

    /// <summary>
    /// The way back along the shaft of what aims, from its aim to its home; how far back it may go, half the aim's length; and a quarter
    /// of the aim's width across it. Slid farther across, as the guide's arrow was round a toast that stood over a sign, its tip pointed
    /// beside what it aims at, at a passer-by or at open ground; slid farther back, past the toast, it pointed at the toast. Zero for what
    /// aims at nothing.
    /// </summary>
    static (Vector2 Shaft, float Back, float Across) Shaft(Refereed element, Area home)
    {
        if (element.Aims is not { } aims || !aims.Host.IsActiveInHierarchy) return (Vector2.Zero, 0, 0);
        var aimed = Shifted(aims.ScreenArea, -element.Nudge);
        var away = home.Center - aimed.Center;
        if (away.Length() < 1) return (Vector2.Zero, 0, 0);
        away = Vector2.Normalize(away);
        var (width, length) = (MathF.Abs(away.Y) * aimed.Width + MathF.Abs(away.X) * aimed.Height,
            MathF.Abs(away.X) * aimed.Width + MathF.Abs(away.Y) * aimed.Height);
        return (away, length / 2, width / 4);
    }

    static float PixelsPerUnit => Math.Max(1, Math.Min(Screen.Width, Screen.Height)) / Canvas.ShortSide;

    /// <summary>
    /// Whether what gives way, placed there in screen pixels, would be left there by the window and the HUD: inside the one, and as far
    /// off the other as the referee keeps it. What chooses its own side of a thing, as the guide's arrow does, asks before it chooses,
    /// since one that the referee drew out of the HUD would be carried off what it points at.
    /// </summary>
    public static bool IsClearOfHud(Area area)
    {
        if (!IsInsideWindow(area)) return false;
        var kept = area.Grown(HudClearance * PixelsPerUnit);
        // By index, since walking a read-only list would allocate every frame.
        var pieces = HudPiece.All;
        for (int i = 0; i < pieces.Count; i++)
            if (pieces[i].Overlaps(kept)) return false;
        return true;
    }

    /// <summary>
    /// Whether an element lies so far from the window and the HUD that it is placed alike wherever it is there: left at home, and shown
    /// unless it fades, since it cannot come inside the window, nothing that the HUD shows is near enough to draw it away, and what it
    /// takes lies wholly outside the window, where nothing else is put. A pixel or two is spared for rounding.
    /// </summary>
    bool IsOutOfPlay(Refereed element, Area home, float pixelsPerUnit)
    {
        if (home.IsEmpty) return false;
        var kept = Kept(element, home, pixelsPerUnit);
        var near = element.Stays ? home.Grown(2) : kept.Grown(HudClearance * pixelsPerUnit + Farthest(element, kept, pixelsPerUnit) + 2);
        if (near.Overlaps(Screen.Area)) return false;
        foreach (var piece in hudOutside)
            if (piece.Overlaps(near)) return false;
        return true;
    }

    /// <summary>
    /// All that the placement of an element in play may look at in the HUD: what stays, where the window's edge draws it; what gives way,
    /// the way from home towards the middle of the window along which it is drawn out of the HUD, and as far round that as it searches.
    /// </summary>
    static Area Reached(Refereed element, Area home, float pixelsPerUnit)
    {
        if (element.Stays) return Shifted(home, IntoWindow(home)).Grown(1);
        var kept = Kept(element, home, pixelsPerUnit);
        var middle = Area.Around(Screen.Size / 2, kept.Size);
        return Area.Between(Vector2.Min(kept.Min, middle.Min), Vector2.Max(kept.Max, middle.Max))
            .Grown((HudClearance + Stride) * pixelsPerUnit + Farthest(element, kept, pixelsPerUnit) + 1);
    }

    /// <summary>The area kept clear, at least the home itself.</summary>
    static Area Kept(Refereed element, Area home, float pixelsPerUnit) => home.Grown(Math.Max(0, element.Margin) * pixelsPerUnit);

    /// <summary>How far the search may move an element, in pixels, as <see cref="TryFindRoom"/> reckons it for the element's own reach.</summary>
    static float Farthest(Refereed element, Area kept, float pixelsPerUnit) =>
        Math.Max(Math.Max(0, element.Reach) * Math.Max(kept.Width, kept.Height), LeastReach * pixelsPerUnit);

    static bool Remember<T>(ref T seen, T now) where T : IEquatable<T>
    {
        if (seen.Equals(now)) return false;
        seen = now;
        return true;
    }

    static bool Resize<T>(List<T> seen, int count)
    {
        if (seen.Count == count) return false;
        CollectionsMarshal.SetCount(seen, count);
        return true;
    }

    void NoteHeld()
    {
        var router = PointerRouter.Current;
        foreach (var element in refereed) element.IsHeld = router.IsHolding(element.Host);
    }

    // An insertion sort, since it is stable and allocates nothing. What is held comes first, then what the guide's arrow points at,
    // which gives way to no other element, and of a rank, what stays, since neither can give way.
    void Rank()
    {
        ranked.Clear();
        foreach (var element in refereed)
        {
            int place = ranked.Count;
            while (place > 0 && Precedes(element, ranked[place - 1])) place--;
            ranked.Insert(place, element);
        }
    }

    static bool Precedes(Refereed one, Refereed other) =>
        one.IsHeld != other.IsHeld ? one.IsHeld
        : one.IsPointedAt != other.IsPointedAt ? one.IsPointedAt
        : one.Rank != other.Rank ? one.Rank > other.Rank
        : one.Stays != other.Stays ? one.Stays
        : one.GaveWay != other.GaveWay ? !one.GaveWay
        : one.Serial < other.Serial;

    /// <summary>
    /// Bodies count as the village's camera shows them, which all that hangs over the village follows: elsewhere, as in a dragon's game
    /// seen close, the dragon would fill the screen and nothing would find room. Only those in fights count then, as the main camera
    /// shows them; the rest take no room.
    /// </summary>
    void BeginMeasuringBodies()
    {
        bodyAreas.Clear(Screen.Size);
        faceAreas.Clear(Screen.Size);
        villageCamera = PerWorld.Find<IVillageCamera>() is { isShowing: true } village ? village.camera : null;
        isDimmed = PerWorld.Find<UIPanelStackManager>()?.HaveAnyPanelsOpen() ?? false;
        fightCamera = villageCamera is null ? Camera.FindMain() : null;
        measurable = villageCamera is null && fightCamera is null ? 0 : bodies.Count;
    }

    // Projecting a body's boxes costs more than all else that an element off screen asks, and most elements are off screen.
    void MeasureBodies(int count)
    {
        for (int i = bodyAreas.Count; i < count; i++)
        {
            var camera = villageCamera ?? (bodies[i].IsInFights ? fightCamera : null);
            bodyAreas.Add(camera is null ? default : bodies[i].ScreenArea(camera));
            faceAreas.Add(camera is null ? default : bodies[i].FaceArea(camera));
        }
    }

    /// <summary>
    /// The least move within <paramref name="reach"/>, in the element's own sizes but never less than the least reach, that clears the
    /// HUD, all placed so far and the first <paramref name="bodyCount"/> of the bodies' <paramref name="areas"/>; failing that, the least
    /// that clears the HUD. It keeps <paramref name="clearance"/> canvas units off the HUD. What must stay <paramref name="isNear"/> its
    /// home, as what fades does, is drawn out of the HUD no farther than its reach before it looks around there: a marker or a timer
    /// carried from deep under a piece of the HUD would seem to belong to the next building. No move goes farther from home in all than
    /// <paramref name="stray"/> canvas units. Anywhere but at home, it keeps off the first <paramref name="faceCount"/> of the
    /// bodies' faces as well.
    /// </summary>
    bool TryFindRoom(Area home, float pixelsPerUnit, bool isNear, float reach, float clearance, AreaGrid areas, int bodyCount,
        out Vector2 nudge, float stray = float.PositiveInfinity, int faceCount = 0)
    {
        clearance *= pixelsPerUnit;
        // What aims is not drawn out of the HUD across its shaft; it chose its side of its aim clear of the HUD.
        nudge = shaft == Vector2.Zero ? OutOfHud(home, pixelsPerUnit, clearance) : Vector2.Zero;
        var stride = Stride * pixelsPerUnit;
        var farthest = Math.Max(reach * Math.Max(home.Width, home.Height), LeastReach * pixelsPerUnit);
        stray *= pixelsPerUnit;
        int rings = (int)(farthest / stride);
        if (isNear && nudge.Length() > Math.Min(farthest, stray) || !CouldComeInside(Shifted(home, nudge), rings * stride)) return false;
        MeasureBodies(owner >= 0 ? measurable : Math.Max(bodyCount, faceCount));
        // What rises is measured from where the window's edge draws it, so that one cut by the edge still comes in.
        var drawnIn = isRising ? IntoWindow(home) : Vector2.Zero;
        var (offSite, outOfHud) = (OffSite(home, nudge), nudge);
        bool Fits(Vector2 candidate)
        {
            if (candidate.Length() > stray + 0.5f || OffSite(home, candidate) > offSite + 0.5f) return false;
            // What points down and keeps in sight sinks by the pull out of the HUD alone, as a timer under the counters does: measured
            // from home, every place that it could take there sank, and it was not drawn at all.
            var slid = sinksOutOfHud ? candidate - outOfHud : candidate;
            if (isPointingDown && (slid.Y < -0.5f || slid.Y > home.Height + 0.5f || Math.Abs(slid.X) > home.Width + 0.5f))
                return false;
            var risen = candidate - drawnIn;
            if (isRising && (risen.Y < -0.5f || risen.Y > RiseHeights * home.Height + 0.5f || Math.Abs(risen.X) > home.Width / 4 + 0.5f))
                return false;
            if (shaft != Vector2.Zero && !IsAlongShaft(candidate)) return false;
            var place = Shifted(home, candidate);
            if (!speaker.IsEmpty && !IsBySpeaker(place.Grown(-margin), pixelsPerUnit)) return false;
            return IsFree(place, clearance, areas, bodyCount)
                && (candidate == Vector2.Zero || IsOffFaces(place, faceCount) && SpeaksForItsOwner(place, candidate, stride, areas));
        }
        if (Fits(nudge)) return true;
        if (lastNudge != Vector2.Zero && Vector2.Distance(lastNudge, nudge) <= rings * stride + 0.5f && Fits(lastNudge))
        {
            nudge = lastNudge;
            return true;
        }
        for (int ring = 1; ring <= rings; ring++)
            foreach (var direction in Directions)
            {
                var candidate = nudge + direction * ring * stride;
                if (Fits(candidate))
                {
                    nudge = candidate;
                    return true;
                }
            }
        return false;
    }

    /// <summary>How far the middle of an area, moved, lies beside the place that it hangs over, in pixels; zero where it hangs over none.</summary>
    float OffSite(Area home, Vector2 move)
    {
        if (site.IsEmpty) return 0;
        var middle = home.Center.X + move.X;
        return Math.Max(0, Math.Max(site.X - middle, middle - site.Max.X));
    }

    /// <summary>Whether a move keeps what aims on its aim: back along its shaft, not too far, and hardly across it.</summary>
    bool IsAlongShaft(Vector2 move)
    {
        var along = Vector2.Dot(move, shaft);
        return along >= -0.5f && along <= back + 0.5f && Math.Abs(move.X * shaft.Y - move.Y * shaft.X) <= across + 0.5f;
    }

    /// <summary>
    /// Whether words placed there hang by who says them: over or under them, not over them, no farther off than the speaker's gap, and
    /// with their middle third over them, where the tail can reach.
    /// </summary>
    bool IsBySpeaker(Area said, float pixelsPerUnit)
    {
        if (said.Overlaps(speaker) || Math.Abs(said.Center.X - speaker.Center.X) > said.Width / 3) return false;
        var (gap, slack) = (SpeakerGap * pixelsPerUnit, 0.5f);
        return said.Y >= speaker.Max.Y - slack && said.Y - speaker.Max.Y <= gap
            || said.Max.Y <= speaker.Y + slack && speaker.Y - said.Max.Y <= gap;
    }

    /// <summary>
    /// Whether what speaks for a body, moved to a place, still reads as its: its tail over that body, or beside it by no more than a
    /// third of its own width, as where the window's edge cuts the body, and by its head; the line down from it to the body, a stride
    /// wide, crossing nothing placed so far; and neither touching anybody else. Where it looks for room off the faces alone, as an
    /// egg's bubble does where a dragon stands behind the egg, it keeps off the others' faces alone and may rise over them.
    /// </summary>
    bool SpeaksForItsOwner(Area place, Vector2 nudge, float stride, AreaGrid others)
    {
        if (owner < 0) return true;
        var (body, tip, beside) = (bodyAreas[owner], tail + nudge, place.Width / 3);
        // A name reads as the name of the body that it stands over, its middle over it, whatever stands beside.
        if (isNaming) return place.Center.X >= body.X && place.Center.X <= body.Max.X;
        if (tip.X < body.X - beside || tip.X > body.Max.X + beside) return false;
        // Its tail stays by the head, drawn off it no more than a short way past where it points at home, and nearer that head than
        // anybody else: a tail that ends by a villager's hat reads as the villager's, whatever it passes on the way.
        var head = faceAreas[owner];
        // Nor does it sink over that head, which it would hide, as an egg's bubble pushed down would hide the shell.
        if (nudge.Y < 0 && head.Overlaps(place)) return false;
        // Off the faces alone, it may rise by its own height over one who stands before its owner, its tail still over its owner.
        bool isOverOthers = others == faceAreas;
        var gap = Vector2.Distance(tip, head.ClosestPoint(tip));
        var farthestGap = (isOverOthers ? place.Height : TailStray * PixelsPerUnit) + Vector2.Distance(tail, head.ClosestPoint(tail));
        if (gap > farthestGap) return false;
        var line = tip.Y > body.Max.Y && !isOverOthers
            ? Area.Between(new(tip.X - stride / 2, body.Max.Y), new(tip.X + stride / 2, tip.Y)) : default;
        for (int i = 0; i < measurable; i++)
            if (i != owner && (others[i].Overlaps(place) || others[i].Overlaps(line)
                || !isOverOthers && others[i].Width > 0 && Vector2.Distance(tip, others[i].ClosestPoint(tip)) < gap)) return false;
        return !OverlapsTaken(line, taken.Count);
    }

    /// <summary>
    /// Draws the area in towards the screen's middle until the HUD no longer covers it. If the HUD covers it all the way, it stays
    /// at home, since being drawn away from its subject would help nothing.
    /// </summary>
    Vector2 OutOfHud(Area home, float pixelsPerUnit, float clearance)
    {
        var (place, middle, stride) = (home.Center, Screen.Size / 2, Stride * pixelsPerUnit);
        while (OverlapsHud(Area.Around(place, home.Size).Grown(clearance)))
        {
            if (Vector2.Distance(place, middle) <= stride) return Vector2.Zero;
            place += Vector2.Normalize(middle - place) * stride;
        }
        return place - home.Center;
    }

    /// <summary>Inside the window, <paramref name="clearance"/> pixels off the HUD and off all else that it must keep clear of.</summary>
    bool IsFree(Area area, float clearance, AreaGrid areas, int bodyCount)
    {
        if (!IsInsideWindow(area)) return false;
        if (OverlapsHud(area.Grown(clearance))) return false;
        if (OverlapsTaken(area, taken.Count)) return false;
        // What speaks for a body hangs over it, so it never gives way to that body. A body needs no room kept round it: it is seen
        // whole, and words by their speaker between two bodies would find none.
        if (bodyCount > 0)
        {
            var own = area.Grown(-margin);
            areas.Near(area, nearBodies);
            foreach (int i in nearBodies)
                if (i < bodyCount && i != owner && bodies[i].LeastRank <= lastRank && areas[i].Overlaps(own)) return false;
        }
        if (isOffWindows)
            foreach (var window in windowsSeen)
                if (window.Overlaps(area)) return false;
        if (isOffLetters)
            foreach (var word in letters)
                if (word.Overlaps(area)) return false;
        if (isOffButtons)
            foreach (var button in buttons)
                if (button.Overlaps(area)) return false;
        return true;
    }

    /// <summary>The letters of every text and the face of every button shown in the open windows, as far as each window shows them.</summary>
    void MeasureWords()
    {
        letters.Clear();
        buttons.Clear();
        var windows = PanelWindow.All;
        for (int index = 0; index < windows.Count; index++) AddWords(windows[index].Host, Screen.Area);
    }

    void AddWords(SceneObject node, Area shown)
    {
        if (node.Find<CanvasGroup>() is { Alpha: 0 } || node.Find<LayoutRect>() is not { } rect) return;
        if (node.Find<Mask>() is { Enabled: true }) shown = shown.Intersection(rect.ScreenArea);
        if (shown.IsEmpty) return;
        if (node.Find<Label>() is { Text.Length: > 0 } label && rect.ToScreen(label.TextArea).Intersection(shown) is { IsEmpty: false } text)
            letters.Add(text);
        if (node.Find<Button>() is not null && rect.ScreenArea.Intersection(shown) is { IsEmpty: false } face) buttons.Add(face);
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsActiveSelf) AddWords(node.Children[i], shown);
    }

    void Take(Area area, Refereed? fader)
    {
        taken.Add(area);
        takenBy.Add(fader);
    }

    /// <summary>Fades what may fade among the areas taken so far that lie under an area.</summary>
    void FadeUnder(Area area)
    {
        taken.Near(area, nearTaken);
        foreach (int i in nearTaken)
            if (takenBy[i] is { IsFaded: false } fader && taken[i].Overlaps(area)) fader.Place(fader.Nudge, isClear: false);
    }

    /// <summary>Against the first <paramref name="count"/> of the areas taken so far.</summary>
    bool OverlapsTaken(Area area, int count)
    {
        if (count == 0) return false;
        taken.Near(area, nearTaken);
        foreach (int i in nearTaken)
            if (i < count && taken[i].Overlaps(area)) return true;
        return false;
    }

    /// <summary>Whether an open menu's window, with what stands out of it, lies over an area of a node drawn before it.</summary>
    bool IsUnderAWindow(SceneObject node, Area area)
    {
        var windows = PanelWindow.All;
        for (int i = 0; i < windows.Count && i < windowsSeen.Count; i++)
            if (windowsSeen[i].Overlaps(area) && IsDrawnBefore(node, windows[i].Host)) return true;
        return false;
    }

    /// <summary>
    /// Whether one node is drawn before another: on a canvas lower in the stack, or earlier in the same canvas's tree. Neither is
    /// where one holds the other, or where two canvases share a place in the stack.
    /// </summary>
    static bool IsDrawnBefore(SceneObject one, SceneObject other)
    {
        var (mine, theirs) = (StandingCanvas(one), StandingCanvas(other));
        if (mine != theirs) return mine is not null && theirs is not null && mine.SortOrder < theirs.SortOrder;
        var (depth, otherDepth) = (Depth(one), Depth(other));
        for (; depth > otherDepth; depth--) one = one.Parent!;
        for (; otherDepth > depth; otherDepth--) other = other.Parent!;
        if (one == other) return false;
        while (one.Parent != other.Parent) (one, other) = (one.Parent!, other.Parent!);
        return one.SiblingIndex < other.SiblingIndex;
    }

    /// <summary>The canvas with its own place in the stack that a node is drawn on.</summary>
    static Canvas? StandingCanvas(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at.Find<Canvas>() is { } canvas && (canvas.SortOrder != 0 || at.Parent?.FindAbove<Canvas>() is null)) return canvas;
        return null;
    }

    static int Depth(SceneObject node)
    {
        int depth = 0;
        for (var at = node.Parent; at is not null; at = at.Parent) depth++;
        return depth;
    }

    bool IsOffFaces(Area area, int count)
    {
        if (count == 0) return true;
        faceAreas.Near(area, nearBodies);
        foreach (int i in nearBodies)
            if (i < count && (i != owner || !isNaming) && faceAreas[i].Overlaps(area)) return false;
        return true;
    }

    /// <summary>Against the HUD as this frame measured it.</summary>
    /// <summary>Points looked at along a glide, ends included: a piece of the HUD is far wider than a tenth of one.</summary>
    const int GlidePoints = 11;

    /// <summary>Whether what glides from one nudge to another keeps off the HUD all the way, rather than slide under a counter.</summary>
    bool IsWayClearOfHud(Area home, Vector2 from, Vector2 to)
    {
        if (from == to) return true;
        for (int point = 0; point < GlidePoints; point++)
            if (OverlapsHud(Shifted(home, Vector2.Lerp(from, to, point / (GlidePoints - 1f))))) return false;
        return true;
    }

    bool OverlapsHud(Area area)
    {
        foreach (var piece in hudSeen)
            if (piece.Overlaps(area)) return true;
        return false;
    }

    /// <summary>
    /// The least move of what stays, from where the window's edge draws it, that keeps it clear of what it speaks about: past it to
    /// the left or the right, above or below, inside the window and off the HUD. It is judged at its full size, not at what it has
    /// grown to while it pops in, so that it does not slide as it grows; where it stood last is kept while that is still clear, so
    /// that it does not hop from side to side as the camera carries its subject. Where no move is clear, it stays where it is drawn.
    /// </summary>
    Vector2 OffSubject(Refereed element, Area home, Vector2 inward, Area subject, float pixelsPerUnit)
    {
        var scale = element.Host.LocalScale.X;
        var full = scale > 0 ? ScaledAbout(home, element.Tail, 1 / scale) : home;
        var at = Shifted(full, inward);
        // With room all round first; failing that, as in a short window where a big building leaves a card only a sliver between it
        // and the HUD, touching either rather than lying over the building.
        for (int pass = 0; pass < 2; pass++)
        {
            var (subjectRoom, hudRoom) = pass == 0 ? (SubjectClearance * pixelsPerUnit, HudClearance * pixelsPerUnit) : (0, 0);
            var kept = subject.Grown(subjectRoom);
            if (!at.Overlaps(kept)) return inward;
            if (element.Nudge != inward && IsOff(Shifted(full, element.Nudge), kept, hudRoom)) return element.Nudge;
            if (NearestOff(inward, full, kept, hudRoom, pixelsPerUnit) is { } clear) return clear;
        }
        return inward;
    }

    /// <summary>Inside the window, off what it keeps off and <paramref name="hudRoom"/> pixels off the HUD.</summary>
    bool IsOff(Area place, Area kept, float hudRoom) =>
        IsInsideWindow(place) && !place.Overlaps(kept) && !OverlapsHud(place.Grown(hudRoom));

    /// <summary>
    /// The least move of an area from <paramref name="inward"/> that takes it past one side of what it must keep off, slid along that
    /// side as little as makes it clear, as a card lifted over a building low in a wide window slides off the counters; none if no
    /// side has room.
    /// </summary>
    Vector2? NearestOff(Vector2 inward, Area full, Area kept, float hudRoom, float pixelsPerUnit)
    {
        var at = Shifted(full, inward);
        Span<Vector2> moves =
        [
            new(kept.X - at.Max.X, 0), new(kept.Max.X - at.X, 0), new(0, kept.Max.Y - at.Y), new(0, kept.Y - at.Max.Y),
        ];
        var stride = Stride * pixelsPerUnit;
        int slides = (int)(Math.Max(Screen.Width, Screen.Height) / stride);
        Vector2? best = null;
        foreach (var move in moves)
        {
            var along = move.X == 0 ? new Vector2(stride, 0) : new Vector2(0, stride);
            for (int slide = 0; slide <= slides; slide++)
            {
                var (one, other) = (inward + move + along * slide, inward + move - along * slide);
                var found = IsOff(Shifted(full, one), kept, hudRoom) ? one
                    : IsOff(Shifted(full, other), kept, hudRoom) ? other : (Vector2?)null;
                if (found is not { } clear) continue;
                if (best is not { } nearest || (clear - inward).Length() < (nearest - inward).Length()) best = clear;
                break;
            }
        }
        return best;
    }

    /// <summary>An area grown or shrunk by a factor about a point, as a scale about its pivot grows what it draws.</summary>
    static Area ScaledAbout(Area area, Vector2 pivot, float factor) =>
        Area.Between(pivot + (area.Min - pivot) * factor, pivot + (area.Max - pivot) * factor);

    /// <summary>The least move that brings an area that the window's edge cuts wholly inside it.</summary>
    static Vector2 IntoWindow(Area area) => area.Overlaps(Screen.Area)
        ? new(Inward(area.X, area.Width, Screen.Width), Inward(area.Y, area.Height, Screen.Height))
        : Vector2.Zero;

    /// <summary>Along one axis; what is longer than the window keeps its lower edge in.</summary>
    static float Inward(float low, float length, float window) =>
        low < 0 || length > window ? -low : Math.Min(0, window - (low + length));

    /// <summary>
    /// Whether a move along one axis, or slantwise, of at most a distance could bring the area inside the window. Most of the village's
    /// elements are off screen, and this spares them a search that cannot succeed. A pixel more is allowed than the search reaches, for
    /// rounding.
    /// </summary>
    static bool CouldComeInside(Area area, float reach)
    {
        var (acrossX, acrossY) = (Outside(area.X, area.Width, Screen.Width), Outside(area.Y, area.Height, Screen.Height));
        return acrossX <= reach + 1 && acrossY == 0 || acrossY <= reach + 1 && acrossX == 0
            || MathF.Max(acrossX, acrossY) * MathF.Sqrt(2) <= reach + 1;
    }

    /// <summary>
    /// How far an area must move at least along one axis to lie inside the window, in pixels: zero exactly when it lies inside on that
    /// axis, as <see cref="IsInsideWindow"/> judges it.
    /// </summary>
    static float Outside(float low, float length, float window) => Math.Max(0, Math.Max(-0.5f - low, low + length - (window + 0.5f)));

    /// <summary>Half a pixel of slack, so that an element laid flush with an edge still counts as inside.</summary>
    static bool IsInsideWindow(Area area) =>
        area.X >= -0.5f && area.Y >= -0.5f && area.Max.X <= Screen.Width + 0.5f && area.Max.Y <= Screen.Height + 0.5f;

    static bool IsWithinWindow(Area area) => area.X >= 0 && area.Y >= 0 && area.Max.X <= Screen.Width && area.Max.Y <= Screen.Height;

    static Area Shifted(Area area, Vector2 by) => new(area.X + by.X, area.Y + by.Y, area.Width, area.Height);

    readonly record struct View(Vector2 Screen, Camera? Village, Camera? Fights, int PoseVersion, Matrix4x4 Projection);

    readonly record struct ElementSeen(Refereed Element, Area Home, Area Subject, Vector2 Offset, float Alpha, int Rank, bool Stays, bool IsHeld,
        bool Fades, bool OverBodies, float Reach, float FarthestStray, float Margin, bool IsOutOfPlay);

    readonly record struct BodySeen(RefereedBody Body, int PoseVersion, Bounds Box, Bounds Face, bool IsInFights);
}
