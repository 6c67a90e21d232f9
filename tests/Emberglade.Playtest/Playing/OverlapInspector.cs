namespace Emberglade.Playtest.Playing;

/// <summary>
/// Finds texts, controls and pictures that cover one another, those that the HUD covers, texts over the world that the window's edge
/// cuts, and what hangs over the village that hides a dragon's face or an egg. Each belongs to an owner: the outermost screen
/// element above it that does not fill the window, such as a floater, a panel or a piece of the HUD. What shares an owner is laid out
/// together and may overlap, as an icon on its own button or a glow behind its own badge; what lies behind a backdrop that fills the
/// window is not looked at.
/// </summary>
public static class OverlapInspector
{
    /// <summary>Pixels by which two areas must overlap both ways, so that touching edges do not count.</summary>
    const float Slack = 2;

    /// <summary>How opaque a graphic that fills the window must be to hide what is behind it.</summary>
    const float BackdropAlpha = 0.3f;

    /// <summary>How opaque a panel's surface must be to hide what is under it.</summary>
    const float OpaqueAlpha = 0.9f;

    const int LongestQuote = 40;

    /// <summary>A label's line height as a share of its font size.</summary>
    const float LineHeightEms = 1.22f;

    static readonly Vector3 EggSize = new(0.8f, 1.2f, 0.8f);

    /// <summary>
    /// Canvas units that a fight's bar keeps from another fighter's bar, and a number from any bar: closer, a bar reads as part of the
    /// other's stack, and a number wedged against a bar as its label.
    /// </summary>
    const float BarRoom = 3;

    /// <summary>Canvas units that a foe's bar keeps from the hero's bars, under which it would read as one more of the hero's.</summary>
    const float HeroBarRoom = 18;

    /// <summary>
    /// Canvas units that the guide's words may stand off the guide, above or below it, beyond the room that they keep round them: far
    /// from the speaker, words read as no one's.
    /// </summary>
    const float FarthestFromSpeaker = 80 + 12 + Slack;

    /// <param name="IsBacking">A picture laid behind what follows it, such as a glow or rays: it covers only what it is drawn over.</param>
    readonly record struct Item(Component Component, Area Area, SceneObject Owner, int Order, bool IsBacking = false)
    {
        public override string ToString() => Component is Label label
            ? $"\"{Shortened(label.PlainText.ReplaceLineEndings(" "))}\" ({Owner.Name})"
            : Component is Image { Sprite: { } sprite } ? $"the picture {sprite.Name} in {Component.Host.Name} ({Owner.Name})"
            : $"{Component.Host.Name} ({Owner.Name})";

        static string Shortened(string text) => text.Length > LongestQuote ? $"{text[..LongestQuote]}…" : text;
    }

    static Area Window => new(0, 0, Screen.Width, Screen.Height);

    public static List<Overlap> Inspect(World world)
    {
        world.MakeCurrent();
        var window = Window;
        var shown = ScreenSystem.Current.Survey();
        var items = Items(shown, window, out int front);
        var overlaps = new List<Overlap>();
        for (int i = 0; i < items.Count; i++)
            for (int j = i + 1; j < items.Count; j++)
                if (items[i].Owner != items[j].Owner && Overlaps(items[i].Area, items[j].Area) && !IsUnderBacking(items[i], items[j])
                    && !IsBehindPanel(items[i], items[j], shown) && !IsArrowOnItsTarget(items[i], items[j]))
                    overlaps.Add(new(items[i].ToString(), items[j].ToString()));
        foreach (var piece in HudPiece.All)
            AddCoveredByHud(piece, items, front, window, overlaps);
        AddRewardsOverPanels(shown, items, overlaps);
        AddFloatersOverBodies(items, overlaps);
        AddTailsAwayFromTheirOwners(world, items, overlaps);
        AddMarksAwayFromTheirPlaces(world, items, overlaps);
        AddBarsOnBars(world, overlaps);
        AddWordsAwayFromTheirSpeaker(overlaps);
        foreach (var item in items)
        {
            if (item.Component is not Label label) continue;
            if (IsOverWorld(item.Owner) && !Contains(window.Grown(Slack), label.Host.Rect.ToScreen(label.TextArea)))
                overlaps.Add(new(item.ToString(), "the window's edge"));
            if (SpillsOutOfItsBox(label)) overlaps.Add(new(item.ToString(), "the edge of its own box"));
        }
        return overlaps;
    }

    /// <summary>
    /// How far the referee has moved what hangs over a building or a dragon from where it would lie alone, at most, in canvas units, and
    /// what that was: what strays far from its building or its dragon no longer reads as theirs. A marker at the window's edge, which
    /// reads by where it points, is left out, and so is what has faded.
    /// </summary>
    public static (float Units, string What) LargestStray(World world)
    {
        world.MakeCurrent();
        var largest = (Units: 0f, What: "");
        if (PerWorld.Find<IVillageCamera>() is not { isShowing: true }) return largest;
        var pixelsPerUnit = Math.Max(1, Math.Min(Screen.Width, Screen.Height)) / Canvas.ShortSide;
        foreach (var element in world.FindAll<Refereed>())
        {
            if (!element.Host.IsActiveInHierarchy || !element.Enabled || element.Stays || element.IsFaded
                || element.Host.FindAbove<UIFloater>() is not { } floater || floater is UIOffscreenIndicator
                || !Overlaps(element.Host.Rect.ScreenArea, Window)) continue;
            var units = element.Nudge.Length() / pixelsPerUnit;
            if (units > largest.Units) largest = (units, $"{element.Host.Name} of {floater.Host.Name}");
        }
        return largest;
    }

    static List<Item> Items(IReadOnlyList<ShownElement> shown, Area window, out int front)
    {
        front = 0;
        for (int i = shown.Count - 1; i >= 0 && front == 0; i--)
            if (IsBackdrop(shown[i], window)) front = i;

        var items = new List<Item>();
        for (int i = front; i < shown.Count; i++)
        {
            if (!Player.IsVisible(shown[i]) || IsLanding(shown[i].Component.Host) || IsGlow(shown[i].Component.Host)
                || AreaOf(shown[i], shown) is not { IsEmpty: false } area)
                continue;
            var thing = shown[i].Component.Host;
            items.Add(new(shown[i].Component, area, OwnerOf(thing, window), i, shown[i].Component is Image && IsBacking(thing, area)));
        }
        return items;
    }

    /// <summary>What flies into the HUD to land on it: a finished task's banner into the task card, an icon to its counter.</summary>
    static bool IsLanding(SceneObject thing) =>
        thing.FindAbove<UIQuestPopupPanel>() is { IsLeaving: true } || thing.FindAbove<UIItemDoober>() is not null;

    /// <summary>
    /// A glow that takes no room over the world, such as the rays behind a call to level up: like a sparkle, it may shine over
    /// anything. The HUD's own glows are part of what it shows.
    /// </summary>
    static bool IsGlow(SceneObject thing) => thing.Find<TakesNoRoom>() is not null && thing.FindAbove<HudPiece>() is null;

    /// <summary>A surface over the whole window that takes presses, or a screen that hides the scene behind it, as a loading one does.</summary>
    static bool IsBackdrop(ShownElement shown, Area window) =>
        shown.Component is Graphic graphic and not (Label or HitArea)
        && (graphic.CatchesInput || graphic.Host.Find<OpaqueScreen>() is not null)
        && shown.Tint.A * graphic.Alpha >= BackdropAlpha
        && Covers(shown.Component.Host.Rect.ScreenArea.Intersection(shown.Clip), window);

    /// <summary>A text's own letters, or a control that shows a picture of its own; otherwise nothing.</summary>
    static Area? AreaOf(ShownElement shown, IReadOnlyList<ShownElement> all)
    {
        var rect = shown.Component.Host.Rect;
        return shown.Component switch
        {
            Label label when label.PlainText.Trim().Length > 0 => rect.ToScreen(label.TextArea).Intersection(shown.Clip),
            Control control when DrawsItself(control, all) => rect.ScreenArea.Intersection(shown.Clip),
            Image image when IsPicture(image) && Drawn(image).Intersection(shown.Clip) is var drawn && !Covers(drawn, Window) => drawn,
            _ => null,
        };
    }

    /// <summary>
    /// A sprite drawn on its own, such as an icon, a portrait, a marker or the arrow at a tree: a control's own face counts as the
    /// control, and a surface that holds words, such as a bubble or a card, is seen through its words. The guide's arrow is looked at
    /// wherever it points, at a screen element or into the world.
    /// </summary>
    static bool IsPicture(Image image) =>
        image is { Sprite: not null, Fill: > 0 } && image.Host.Find<Control>() is null && !HoldsWords(image.Host);

    static bool HoldsWords(SceneObject node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActiveSelf && (child.Find<Label>() is { } label && label.PlainText.Trim().Length > 0 || HoldsWords(child)))
                return true;
        }
        return false;
    }

    /// <summary>Whether a later sibling that shows something lies over the picture, as its button does over a glow.</summary>
    static bool IsBacking(SceneObject picture, Area area)
    {
        if (picture.Find<Graphic>() is { CatchesInput: true } || picture.Parent is not { } parent) return false;
        for (int i = picture.SiblingIndex + 1; i < parent.Children.Count; i++)
            if (parent.Children[i] is { IsActiveSelf: true } later && later.Find<LayoutRect>() is { } rect
                && rect.ScreenArea.Overlaps(area))
                return true;
        return false;
    }

    /// <summary>
    /// The guide's arrow may lie on what it points at, as a finger on a card, but not on its words, such as the card's description
    /// shown over it: those are being read.
    /// </summary>
    static bool IsArrowOnItsTarget(Item one, Item other) => IsOn(one, other) || IsOn(other, one);

    static bool IsOn(Item arrow, Item thing) =>
        thing.Component is not Label
        && arrow.Component.Host.FindAbove<UITutorialArrow>() is { target.Host: { } aimed } && thing.Component.Host.IsWithin(aimed);

    /// <summary>A backing covers only what is drawn before it.</summary>
    static bool IsUnderBacking(Item one, Item other) =>
        one.IsBacking && one.Order < other.Order || other.IsBacking && other.Order < one.Order;

    /// <summary>Where the sprite is drawn, in screen pixels: one that keeps its shape is fitted into its rectangle.</summary>
    static Area Drawn(Image image)
    {
        var rect = image.Host.Rect;
        if (!image.KeepsAspect || image.Sprite is not { Size: var shape }) return rect.ScreenArea;
        var area = rect.LocalArea;
        var fitted = Area.Around(area.Center, shape * Math.Min(area.Width / shape.X, area.Height / shape.Y));
        return rect.ToScreen(fitted);
    }

    static bool DrawsItself(Control control, IReadOnlyList<ShownElement> all)
    {
        foreach (var shown in all)
            if (shown.Component.Host == control.Host && shown.Component is Graphic and not HitArea && Player.IsVisible(shown)) return true;
        return false;
    }

    /// <summary>
    /// Whether the later of the two is on a panel whose own opaque surface, drawn over the earlier one, hides where they meet. A panel
    /// opened over the village may hide what lies beneath it; a floater or the HUD may not, nor may an announcement hide the HUD. A
    /// toast, which so often speaks of a panel, may hide a panel's pictures, as over a menu that leaves it no room, but never its words
    /// or its buttons, which must stay to be read and pressed.
    /// </summary>
    static bool IsBehindPanel(Item behind, Item front, IReadOnlyList<ShownElement> shown)
    {
        var mayHide = IsPanel(front.Owner)
            ? !(Holds<Spotlight>(front.Owner) && IsHud(behind.Owner))
            : front.Owner.FindAbove<UIAnnouncement>() is not null && IsPanel(behind.Owner) && behind.Component is Image;
        if (!mayHide) return false;
        var meeting = behind.Area.Intersection(front.Area);
        for (int i = behind.Order + 1; i <= front.Order; i++)
            if (shown[i].Component is Graphic graphic and not (Label or HitArea) && shown[i].Component.Host.IsWithin(front.Owner)
                && shown[i].Tint.A * graphic.Alpha >= OpaqueAlpha && Contains(shown[i].Component.Host.Rect.ScreenArea, meeting))
                return true;
        return false;
    }

    /// <summary>Whatever opens over the village, such as a menu, a prompt or a toast: neither the HUD nor what hangs over the world.</summary>
    static bool IsPanel(SceneObject owner) =>
        !IsHud(owner) && !Holds<UIFloater>(owner) && !Holds<Refereed>(owner) && !Holds<UIFloatingText>(owner);

    /// <summary>What hangs over the world, which nothing lays out to fit the window.</summary>
    static bool IsOverWorld(SceneObject owner) => !IsPanel(owner) && !IsHud(owner);

    static bool IsHud(SceneObject owner) => owner.FindAbove<HudPiece>() is not null || owner.FindAllBelow<HudPiece>().Count > 0;

    static bool Holds<T>(SceneObject owner) where T : Component => owner.FindAbove<T>() is not null || owner.FindAllBelow<T>().Count > 0;

    /// <summary>A piece of the HUD, or else the outermost element above the thing that does not fill the window.</summary>
    static SceneObject OwnerOf(SceneObject thing, Area window)
    {
        var owner = thing;
        for (var above = thing; above is not null && above.Find<Canvas>() is null; above = above.Parent)
        {
            if (above.Find<HudPiece>() is { Enabled: true }) owner = above;
            else if (above.Find<LayoutRect>() is { } rect && !Covers(rect.ScreenArea, window)) owner = above;
        }
        return owner;
    }

    /// <summary>
    /// A text, control or picture that is not the HUD's own and lies under one of its pieces, or under what one shows past its edge, unless
    /// it was already found.
    /// </summary>
    static void AddCoveredByHud(HudPiece piece, List<Item> items, int front, Area window, List<Overlap> overlaps)
    {
        var hud = items.FindAll(item => item.Owner.IsWithin(piece.Host));
        if (hud.Count == 0 || hud.TrueForAll(item => item.Order < front)) return;
        var areas = piece.ScreenAreas.Select(area => area.Intersection(window)).ToList();
        foreach (var item in items)
        {
            if (item.Owner.IsWithin(piece.Host) || piece.Host.IsWithin(item.Owner)
                || !areas.Exists(area => Overlaps(item.Area, area))) continue;
            if (!hud.Exists(mine => Overlaps(mine.Area, item.Area)))
                overlaps.Add(new(item.ToString(), $"the HUD's {piece.Host.Name}"));
        }
    }

    /// <summary>
    /// An icon flying to its counter drawn over an open panel, a story or a notice: it belongs to the world and the HUD, and must pass
    /// under what opens over them.
    /// </summary>
    static void AddRewardsOverPanels(IReadOnlyList<ShownElement> shown, List<Item> items, List<Overlap> overlaps)
    {
        for (int i = 0; i < shown.Count; i++)
        {
            if (!Player.IsVisible(shown[i]) || shown[i].Component is not Image icon
                || icon.Host.FindAbove<UIItemDoober>() is not { } doober || icon.Host.Rect.ScreenArea is not { IsEmpty: false } area) continue;
            var over = items.Find(item => item.Order < i && OpensOverPlay(item.Owner) && Overlaps(item.Area, area));
            if (over.Component is not null) overlaps.Add(new(over.ToString(), $"the flying {doober.itemIdentifier}"));
        }
    }

    /// <summary>
    /// What is neither the HUD nor over the world: a menu, a story, a banner, a toast or the guide's arrow at them. What hangs in the
    /// village's floating layer is over the world, as a full store's mark is, whatever it is made of.
    /// </summary>
    static bool OpensOverPlay(SceneObject owner) =>
        !IsHud(owner) && !Holds<UIFloater>(owner) && !Holds<UIFloatingText>(owner) && !Holds<UIItemDrop>(owner)
        && !Holds<UITerrainTreeTutorialArrow>(owner) && !IsOverTheVillage(owner);

    static bool IsOverTheVillage(SceneObject owner) =>
        PerWorld.Find<IVillageCanvases>() is { } canvases && owner.IsWithin(canvases.floatingLayer);

    /// <summary>
    /// A text or control of a floater, such as a timer, its tick, an egg's countdown or a marker at the edge, over the face of a dragon
    /// or over an egg that the village's camera shows. A dragon's name and wish may lie over other dragons in a crowd, and a guide's
    /// words over whatever they speak of. So may a build's timer and its check over a crowd, where they would stand alone: they keep in
    /// sight, and stay there only where the crowd leaves no place over their site clear of the faces. One face they step off.
    /// </summary>
    static void AddFloatersOverBodies(List<Item> items, List<Overlap> overlaps)
    {
        if (PerWorld.Find<IVillageCamera>() is not { isShowing: true } village) return;
        var bodies = Bodies(World.Current, village.camera);
        foreach (var item in items)
        {
            if (item.Component.Host.FindAbove<UIFloater>() is not { } floater
                || floater is UIDragonFloater or UIDragonThoughtBubbleInWorld or UISpeechBubbleInWorld
                || item.Component.Host.FindAbove<Refereed>() is { KeepsInSight: true } kept && IsOverACrowd(kept, bodies)) continue;
            // An egg's bubble points its tail down at the top of its own shell.
            var tailsAt = floater is UIDragonEggFloatingDisplay bubble && item.Component.Host.Name == "Tail" ? bubble.dragonEgg : null;
            foreach (var (name, area, subject) in bodies)
                if (subject != tailsAt && Overlaps(item.Area, area)) overlaps.Add(new(name, item.ToString()));
        }
    }

    /// <summary>Whether what keeps in sight stands where it would alone, over the faces of more than one dragon or egg.</summary>
    static bool IsOverACrowd(Refereed kept, List<(string Name, Area Area, Component Subject)> bodies) =>
        kept.Nudge == Vector2.Zero && bodies.Count(body => Overlaps(kept.Home, body.Area)) > 1;

    /// <summary>
    /// What points at a body with its tail, as a dragon's wish or an egg's bubble that asks for a tap does, drawn away from that body:
    /// where its tail points, its rectangle's pivot, neither over it nor beside it by at most a third of its own width, or its foot
    /// higher above the body than its own height. So far off, it reads as the next building's or the next villager's. A wish's tail
    /// hangs left of its middle, so its middle may stand farther right of its dragon than its tail, as where a card pulls it aside.
    /// </summary>
    static void AddTailsAwayFromTheirOwners(World world, List<Item> items, List<Overlap> overlaps)
    {
        if (PerWorld.Find<IVillageCamera>() is not { isShowing: true } village) return;
        foreach (var element in world.FindAll<Refereed>())
        {
            // Only what is drawn.
            if (!items.Exists(item => IsWithin(item.Component.Host, element.Host))) continue;
            var egg = element.Host.FindAbove<UIDragonEggFloatingDisplay>() is { IsBeckoning: true } floater
                ? floater.dragonEgg.viewRoot.FindBelow<RefereedBody>() : null;
            var owner = element.Names ? null : element.Owner ?? egg;
            if (owner is null || element.IsFaded || !element.Host.IsActiveInHierarchy
                || !owner.Host.IsActiveInHierarchy || element.Host.Rect.ScreenArea is var drawn && !Overlaps(drawn, Window)) continue;
            var (tail, body) = (element.Host.Rect.ToScreen(default).Min.X, village.camera.ScreenAreaOf(owner.Box, owner.Host.WorldMatrix));
            var beside = drawn.Width / 3;
            if (tail < body.X - beside || tail > body.Max.X + beside || drawn.Y < body.Y || drawn.Y > body.Max.Y + drawn.Height)
                overlaps.Add(new($"the place by {owner.Host.Name} at {body}",
                    $"{element.Host.Name} of {element.Host.FindAbove<UIFloater>()?.Host.Name}, which stands off it at {drawn}"));
        }
    }

    /// <summary>
    /// What hangs over a place in the village, as a building's bubble, its build's bar and check, an egg's countdown or a den's sign, moved
    /// off it below its home, or farther up or aside than its own size: so far off, it stands by the next building and reads as its. A
    /// build's bar and check, which keep in sight, are drawn out from under the HUD as far as that takes them.
    /// What speaks for a body is looked at above; what hangs over a den or a land of mist, places so much wider, may step farther.
    /// </summary>
    static void AddMarksAwayFromTheirPlaces(World world, List<Item> items, List<Overlap> overlaps)
    {
        if (PerWorld.Find<IVillageCamera>() is not { isShowing: true }) return;
        foreach (var element in world.FindAll<Refereed>())
        {
            if (element.Owner is not null || element.IsFaded || !element.Enabled || !element.Host.IsActiveInHierarchy
                || element.Host.FindAbove<UIWorldAnchoredFloater>() is not { } floater
                || floater is UIDragonFloater or UIDragonThoughtBubbleInWorld or UIDragonHappinessMeter or UISpeechBubbleInWorld
                    or UIDungeonEntranceFloatingDisplay or UILandFloater or UIRegionFloater
                || !items.Exists(item => IsWithin(item.Component.Host, element.Host))) continue;
            var (nudge, home) = (element.Nudge, element.Home);
            // What keeps in sight is drawn out from under the HUD, as far as that takes it, rather than hide.
            if (element.KeepsInSight && !ScreenReferee.IsClearOfHud(home)) continue;
            if (nudge.Y < -Slack || nudge.Y > home.Height + Slack || Math.Abs(nudge.X) > home.Width + Slack)
                overlaps.Add(new($"the place under {floater.Host.Name} at {home}",
                    $"{element.Host.Name} of {floater.Host.Name}, which stands {nudge} off it"));
        }
    }

    /// <summary>
    /// In a fight, a bar that lies on or against the bar of another fighter, and a number on or against any bar, as they are drawn. What
    /// has faded is left out; a fighter's own bars stack together.
    /// </summary>
    static void AddBarsOnBars(World world, List<Overlap> overlaps)
    {
        var pixelsPerUnit = Math.Max(1, Math.Min(Screen.Width, Screen.Height)) / Canvas.ShortSide;
        var bars = new List<(SceneObject Fighter, Area Area, bool IsAlly)>();
        foreach (var bar in world.FindAll<UIBar>())
        {
            var fighter = bar switch
            {
                UIHealthBar health => health.health?.Host,
                UIEnergyBar energy => energy.attack?.Host,
                UIReloadBar reload => reload.attack?.Host,
                _ => null,
            };
            if (fighter is null || !bar.root.Host.IsActiveInHierarchy || bar.root.Host.Find<Refereed>() is { IsFaded: true }
                || bar.root.ScreenArea is var area && !Overlaps(area, Window)) continue;
            bars.Add((fighter, area, fighter.Find<Allegiance>()?.faction == Faction.Ally));
        }
        var room = BarRoom * pixelsPerUnit;
        for (int i = 0; i < bars.Count; i++)
            for (int j = i + 1; j < bars.Count; j++)
                if (bars[i].Fighter != bars[j].Fighter
                    && bars[i].Area.Grown(bars[i].IsAlly != bars[j].IsAlly ? HeroBarRoom * pixelsPerUnit : room).Overlaps(bars[j].Area))
                    overlaps.Add(new($"the bar of {bars[i].Fighter.Name} at {bars[i].Area}", $"the bar of {bars[j].Fighter.Name} at {bars[j].Area}"));
        foreach (var number in world.FindAll<UIFloatingText>())
        {
            if (!number.Host.IsActiveInHierarchy || number.text.Alpha <= 0 || number.text.Text.Length == 0) continue;
            var letters = number.text.Host.Rect.ToScreen(number.text.TextArea);
            foreach (var (fighter, area, _) in bars)
                if (area.Grown(room).Overlaps(letters))
                    overlaps.Add(new($"the number \"{number.text.Text}\" at {letters}", $"the bar of {fighter.Name} at {area}"));
        }
    }

    /// <summary>The guide's words in a fight, shown by the guide but farther above or below it than they may stand.</summary>
    static void AddWordsAwayFromTheirSpeaker(List<Overlap> overlaps)
    {
        if (PerWorld.Find<UIBattleSpeechBubble>() is not { root.IsActiveInHierarchy: true, IsDocked: false, body: { } body } bubble
            || bubble.placement is { IsFaded: true } || bubble.SpeakerArea is not { IsEmpty: false } speaker) return;
        var said = bubble.tail is { Host.IsActiveInHierarchy: true } tail
            ? Area.Between(Vector2.Min(body.ScreenArea.Min, tail.ScreenArea.Min), Vector2.Max(body.ScreenArea.Max, tail.ScreenArea.Max))
            : body.ScreenArea;
        var pixelsPerUnit = Math.Max(1, Math.Min(Screen.Width, Screen.Height)) / Canvas.ShortSide;
        var off = Math.Max(Math.Max(said.Y - speaker.Max.Y, speaker.Y - said.Max.Y), 0) / pixelsPerUnit;
        if (off > FarthestFromSpeaker || said.Overlaps(speaker))
            overlaps.Add(new($"the guide at {speaker}", $"its words \"{bubble.speechTextLabel.Text}\", which stand off it at {said}"));
    }

    static bool IsWithin(SceneObject thing, SceneObject node)
    {
        for (var at = thing; at is not null; at = at.Parent)
            if (at == node) return true;
        return false;
    }

    /// <summary>
    /// A box around each dragon's head, from its joint to the top of the head, and one inside each egg, in screen pixels: each along
    /// the world's axes, which the camera sees turned, so no wider than what it stands for.
    /// </summary>
    static List<(string Name, Area Area, Component Subject)> Bodies(World world, Camera camera)
    {
        var bodies = new List<(string, Area, Component)>();
        foreach (var view in world.FindAll<DragonView>())
        {
            if (!view.Host.IsActiveInHierarchy || view.Host.Parent?.Find<Dragon>() is not { } dragon) continue;
            var (joint, top) = (view.Host.FindDescendant(Sockets.Head)!.Position, view.Host.FindDescendant(Sockets.Overhead)!.Position);
            var face = new Bounds(Vector3.Lerp(joint, top, 0.4f), new Vector3(Vector3.Distance(joint, top) * 0.8f));
            bodies.Add(($"the face of {dragon.dragonNickname}", camera.ScreenAreaOf(face), dragon));
        }
        foreach (var egg in world.FindAll<DragonEgg>())
            if (egg.viewRoot.IsActiveInHierarchy && !egg.isPreview)
                bodies.Add(($"the egg {egg.structureName}", camera.ScreenAreaOf(new Bounds(egg.tapIndicatorAnchor.Position, EggSize)), egg));
        return bodies;
    }

    /// <summary>
    /// Whether a label laid into a box, such as a card's plate, has letters past its edges, as a text does that is too long even at
    /// the smallest size. The room between lines, which the box need not hold, is left over and under. A label of no size stands at
    /// a point and has no box.
    /// </summary>
    static bool SpillsOutOfItsBox(Label label)
    {
        var (box, letters) = (label.Host.Rect.LocalArea, label.TextArea);
        if (box.IsEmpty) return false;
        var leading = (LineHeightEms - 1) * label.ShownFontSize;
        return letters.X < box.X - Slack || letters.Max.X > box.Max.X + Slack
            || letters.Y < box.Y - Slack - leading || letters.Max.Y > box.Max.Y + Slack + leading;
    }

    static bool Overlaps(Area one, Area other) => one.Intersection(other) is { Width: > Slack, Height: > Slack };

    static bool Contains(Area outer, Area inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    static bool Covers(Area area, Area window) =>
        area.X <= window.X + 1 && area.Y <= window.Y + 1 && area.Max.X >= window.Max.X - 1 && area.Max.Y >= window.Max.Y - 1;
}
