/*
 * Each Draw method sets the viewpoint, passes over renderers that it does not show, and ends in
 * Flush. Sprites and particles become cards, which wait until Flush puts them into the batch by
 * depth. Lines and trails become ribbons, whose corners go straight into the batch, so the cards
 * of the same Flush are drawn over them whatever their depth. The lists are shared working state:
 * AddRibbon empties the ribbon and Flush the cards, so that nothing carries over to the next use.
 */
namespace Emberglade.Desktop.Rendering.Quads;

/// <summary>Turns the world's sprites, lines, trails and particles into quads.</summary>
sealed class WorldQuads(QuadBatch batch, SpriteAtlas atlas)
{
    const float DebugLineWidth = .05f, MostLift = 1.5f;

    readonly record struct Card(Vector3 Center, Vector3 Right, Vector3 Up, uint Color, Area Patch);

    readonly List<Card> cards = [];
    readonly List<(Vector3 Position, float Width, Color Color)> ribbon = [];
    readonly SortedItems order = new();
    Viewpoint view = null!;

    /// <summary>Draws what lies on or along things: flat sprites and lines. See-through meshes come after these.</summary>
    public void DrawMarkings(ReadOnlySpan<Renderer> renderers, Viewpoint viewpoint)
    {
        view = viewpoint;
        foreach (var renderer in renderers)
        {
            if (renderer is SpriteRenderer { FacesCamera: false } sprite && view.Shows(sprite)) AddSprite(sprite);
            else if (renderer is LineRenderer line && view.Shows(line)) AddLine(line);
        }
        foreach (var (from, to, color) in DebugLines.Current)
        {
            ribbon.AddRange([(from, DebugLineWidth, color), (to, DebugLineWidth, color)]);
            AddRibbon(Material.Default, loops: false);
        }
        Flush();
    }

    /// <summary>Draws what hangs in the air: trails, upright sprites and particles.</summary>
    public void DrawEffects(ReadOnlySpan<Renderer> renderers, Viewpoint viewpoint)
    {
        view = viewpoint;
        foreach (var renderer in renderers)
        {
            if (renderer is ParticleEmitter emitter && view.Shows(emitter)) AddParticles(emitter);
            else if (renderer is SpriteRenderer { FacesCamera: true } sprite && view.Shows(sprite)) AddSprite(sprite);
            else if (renderer is TrailRenderer trail && view.Shows(trail)) AddTrail(trail);
        }
        Flush();
    }

    /// <summary>
    /// A glow of 1 makes Premultiply give an alpha of 0, so an additive colour covers nothing
    /// behind it.
    /// </summary>
    static float GlowOf(Material material) => material.Blend == Blend.Additive ? 1 : 0;

    void Flush()
    {
        foreach (int index in order.Sort())
        {
            var card = cards[index];
            batch.AddPicture(card.Center, card.Right, card.Up, card.Color, QuadStyle.Unclipped(card.Patch));
        }
        cards.Clear();
        order.Clear();
        batch.Flush(view.ViewProjection);
    }

    void AddCard(Sprite? sprite, Vector3 center, Vector3 right, Vector3 up, Color color, float glow)
    {
        float radius = Math.Max(right.Length(), up.Length());
        // The corner of a square card lies 1.41 times the radius from its centre, so 1.5 keeps a
        // card of which only a corner is in view. Testing before Find also spares the atlas from
        // making pictures for hidden cards.
        if (color.A <= 0 || !view.Sees(center, radius * 1.5f)) return;
        // Null means there is no picture yet: the card is left out of this frame, and one is on
        // its way unless an earlier try failed.
        if (atlas.Find(sprite ?? Sprite.SoftSpot, view.ShareOfHeight(center, radius) * view.Height) is not { } patch) return;
        // Greater depth gives a smaller key, so that far cards come first and near ones blend over
        // them. The low 20 bits hold the card's index, which keeps cards of equal depth in the
        // order they were added: depth 2.5 and index 3 give (-640 << 20) + 3.
        order.Add(((long)(-view.DepthOf(center) * 256) << 20) + cards.Count, cards.Count);
        cards.Add(new(center, right, up, QuadBatch.Premultiply(color, glow), patch));
    }

    void AddSprite(SpriteRenderer sprite)
    {
        var pose = sprite.Host.WorldMatrix;
        Vector3 right = pose.X.AsVector3() * sprite.Size.X / 2, up = pose.Y.AsVector3() * sprite.Size.Y / 2;
        // Only the lengths are kept, so the host's scale still counts but its rotation does not.
        if (sprite.FacesCamera) (right, up) = (view.Right * right.Length(), view.Up * up.Length());
        AddCard(sprite.Sprite, pose.Translation, right, up, sprite.Tint * sprite.Material.Tint, GlowOf(sprite.Material));
    }

    void AddParticles(ParticleEmitter emitter)
    {
        var recipe = emitter.Recipe;
        var (across, along) = recipe.Facing == ParticleFacing.Up ? (Vectors.Right, Vectors.Forward) : (view.Right, view.Up);
        foreach (ref readonly var particle in emitter.Particles(emitter.Host.WorldMatrix))
        {
            float degrees = recipe.Facing == ParticleFacing.Travel ? particle.HeadingIn(across, along) : particle.Degrees;
            var (sin, cos) = MathF.SinCos(Maths.ToRadians(degrees));

            // Brought forward, an upright picture is not cut off by the ground or by the thing that it surrounds.
            float lift = recipe.Facing == ParticleFacing.Up ? 0 : Math.Min(particle.Size.X * .6f, MostLift);
            var center = particle.Position + view.TowardsEye(particle.Position).Normalized() * lift;
            AddCard(recipe.Sprite, center, (across * cos + along * sin) * (particle.Size.X / 2),
                (along * cos - across * sin) * (particle.Size.Y / 2), particle.Color, recipe.Glow);
        }
    }

    void AddLine(LineRenderer line)
    {
        foreach (var point in line.Points) ribbon.Add((line.IsLocal ? line.Host.PointToWorld(point) : point, line.Width, line.Tint));
        AddRibbon(line.Material, line.Loops);
    }

    void AddTrail(TrailRenderer trail)
    {
        foreach (var (position, laidAt) in trail.Follow(trail.Host.WorldMatrix.Translation))
        {
            // The share of its life that a point has left: laid half of Seconds ago, it has half
            // the width and half the alpha.
            float left = Maths.Clamp01(1 - (Time.Now - laidAt) / trail.Seconds);
            ribbon.Add((position, trail.Width * left, trail.Tint.WithAlpha(trail.Tint.A * left)));
        }
        AddRibbon(trail.Material, loops: false);
    }

    void AddRibbon(Material material, bool loops)
    {
        // Four points make 3 segments when open and 4 when closed, the last leading back to the
        // first point.
        int segments = loops ? ribbon.Count : ribbon.Count - 1;
        if ((material.Texture is null ? default(Area) : atlas.Find(material.Texture, material.Texture.Size.X)) is { } patch)
            for (int i = 0; i < segments; i++)
            {
                AddEdge(i, 1, patch);
                // The side of -1 swaps the two corners, so that the four go round the quad as the
                // batch needs them. The next segment starts from the same index, hence from the
                // same two positions, which leaves no gap.
                AddEdge(i + 1, -1, patch);
            }
        ribbon.Clear();

        void AddEdge(int index, int side, Area picture)
        {
            var (position, width, color) = At(index);
            // The sum of the directions in and out is the mean course at a bend. At an open end
            // the index is clamped, so one of the two differences is zero.
            var course = (At(index + 1).Position - position).Normalized() + (position - At(index - 1).Position).Normalized();
            var across = Vector3.Cross(course, view.TowardsEye(position)).Normalized() * (side * width / 2);
            uint shade = QuadBatch.Premultiply(color * material.Tint, GlowOf(material));
            batch.Add(position - across, new((float)index / segments, .5f - side * .5f), shade, QuadStyle.Unclipped(picture));
            batch.Add(position + across, new((float)index / segments, .5f + side * .5f), shade, QuadStyle.Unclipped(picture));
        }

        (Vector3 Position, float Width, Color Color) At(int index) =>
            ribbon[loops ? (index + ribbon.Count) % ribbon.Count : Math.Clamp(index, 0, ribbon.Count - 1)];
    }
}
