using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>
/// The sun's depth picture of the ground in view. What stands still is drawn into a map of its own, which is kept until the
/// view leaves it or something in it changes; each frame the moving casters are drawn over a copy of that.
/// </summary>
sealed class ShadowMap
{
    const int Size = 2048;
    const float HalfDepth = 120, DepthBias = .05f, BlurTexels = 1.15f;

    // The map covers more than is needed, so that the camera can pan and zoom a while before it is drawn again.
    const float Margin = 1.3f, MostWaste = 1.75f, SmallestHalfWidth = 7;

    readonly GL gl;
    readonly MeshPainter painter;
    readonly uint stillTarget, finalTarget;
    readonly SortedItems still = new(), moving = new();
    readonly List<float> groundHeights = [];
    Quaternion sun;
    Vector3 center;
    float halfWidth;
    long stillContents;
    Area? drawnOver;

    public ShadowMap(Gpu gpu, MeshPainter painter)
    {
        (gl, this.painter) = (gpu.Api, painter);
        (stillTarget, finalTarget) = (MakeTarget(gpu), MakeTarget(gpu));
    }

    /// <summary>Brings the map up to date and tells the frame where it lies.</summary>
    public void Update(ReadOnlySpan<PlacedMesh> placed, Viewpoint view, Quaternion sunRotation, ref FrameUniforms frame)
    {
        var toSun = Lens.View(Vector3.Zero, sunRotation);
        bool hasMoved = Cover(view.GroundInView(GroundHeight(placed, view), toSun), sunRotation);
        frame.SunMatrix = toSun * Matrix4x4.CreateTranslation(-center) * Lens.Orthographic(halfWidth, 1, -HalfDepth, HalfDepth);
        (frame.SunColor.W, frame.GroundFill.W, frame.RimColor.W) = (2 * halfWidth / Size, DepthBias / (2 * HalfDepth), BlurTexels / Size);

        var (contents, movingArea) = SortCasters(placed, view, frame.SunMatrix);
        painter.SetFrame(frame with { ViewProjection = frame.SunMatrix });
        gl.Viewport(0, 0, Size, Size);
        if (hasMoved || contents != stillContents)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, stillTarget);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            painter.Draw(placed, still.Sort(), asShadows: true);
            (stillContents, drawnOver) = (contents, new(0, 0, Size, Size));
        }
        if (drawnOver is { } stale) Restore(stale);
        gl.BindFramebuffer(GLEnum.Framebuffer, finalTarget);
        painter.Draw(placed, moving.Sort(), asShadows: true);
        drawnOver = movingArea;
    }

    // The texture made last stays bound, and is the one that the shaders read.
    uint MakeTarget(Gpu gpu)
    {
        uint texture = gpu.Texture(TextureSlot.ShadowMap, Size, GLEnum.DepthComponent16, GLEnum.DepthComponent), target = gl.GenFramebuffer();
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(GLEnum.Framebuffer, target);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return target;
    }

    // Scenes are staged at any height, and most things stand on the ground.
    float GroundHeight(ReadOnlySpan<PlacedMesh> placed, Viewpoint view)
    {
        groundHeights.Clear();
        foreach (ref readonly var item in placed)
            if (item.CastsShadow && view.Sees(item.Center, item.Reach)) groundHeights.Add(item.Pose.M42);
        groundHeights.Sort();
        return groundHeights.Count > 0 ? groundHeights[groundHeights.Count / 3] : 0;
    }

    bool Cover(Bounds needed, Quaternion sunRotation)
    {
        float wanted = Math.Max(Math.Max(needed.Extents.X, needed.Extents.Y), SmallestHalfWidth);
        var reach = Vector3.Abs(needed.Center - center) + needed.Extents;
        if (sun == sunRotation && Math.Max(reach.X, reach.Y) < halfWidth * .95f && reach.Z < HalfDepth && halfWidth < wanted * MostWaste)
            return false;

        // Moving by whole texels keeps the edges of shadows from crawling.
        if (halfWidth < wanted * 1.15f || halfWidth >= wanted * MostWaste) halfWidth = wanted * Margin;
        float texel = 2 * halfWidth / Size;
        (sun, center) = (sunRotation, Vector3.Round(needed.Center / texel) * texel);
        return true;
    }

    (long StillContents, Area? MovingArea) SortCasters(ReadOnlySpan<PlacedMesh> placed, Viewpoint view, in Matrix4x4 sunMatrix)
    {
        const float LongestShadow = 3;
        still.Clear();
        moving.Clear();
        long contents = 0;
        Area? movingArea = null;
        for (int i = 0; i < placed.Length; i++)
        {
            ref readonly var item = ref placed[i];
            if (!item.CastsShadow) continue;
            var at = Vector3.Transform(item.Center, sunMatrix).XY();
            float reach = item.Reach / halfWidth;
            if (Math.Max(Math.Abs(at.X), Math.Abs(at.Y)) > 1 + reach) continue;
            if (item.IsStill)
            {
                still.Add(item.Caster.Id, i);
                contents += HashCode.Combine(item.Caster.Id, item.Center, item.Pose.X);
            }
            else if (view.Sees(item.Center, item.Reach * LongestShadow))
            {
                moving.Add(item.Caster.Id, i);
                var area = Area.Around((at + Vector2.One) * (Size / 2), new(reach * Size + 2));
                movingArea = movingArea is { } others ? Area.Between(Vector2.Min(others.Min, area.Min), Vector2.Max(others.Max, area.Max))
                    : area;
            }
        }
        return (contents, movingArea);
    }

    void Restore(Area area)
    {
        area = area.Intersection(new(0, 0, Size, Size));
        var (left, bottom, right, top) = ((int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, stillTarget);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, finalTarget);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }
}
