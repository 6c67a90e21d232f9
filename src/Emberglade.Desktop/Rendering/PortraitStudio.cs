using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering;

/// <summary>Takes the pictures of models that serve as sprites, a few in each frame.</summary>
sealed class PortraitStudio(Gpu gpu, MeshLibrary library, MeshPainter painter)
{
    public const int ShortestSide = 90, LongestSide = 724;

    const int PicturesPerFrame = 2;
    const float Margin = 1.07f, SunAsideDegrees = -25, SunPitchDegrees = 40, OutlineShare = .011f;

    static readonly Color Outline = 0x3B2349;

    sealed record Booking(PortraitSprite Sprite, int Side, bool TakesDraft, TaskCompletionSource<Raster> Result)
    {
        public SceneObject Model => field ??= Sprite.MakeModel();
    }

    readonly List<Booking> bookings = [];
    readonly Viewpoint view = new();
    readonly MeshCollector collector = new(library);
    readonly MeshOrder order = new();
    readonly RenderTarget canvas = new(gpu.Api, isMultisampled: true), print = new(gpu.Api, isMultisampled: false);

    /// <param name="takesDraft">A picture of the coarse meshes will do, if the fine ones are not built yet.</param>
    public Task<Raster> Book(PortraitSprite sprite, int side, bool takesDraft)
    {
        bookings.Add(new(sprite, side, takesDraft, new()));
        return bookings[^1].Result.Task;
    }

    /// <summary>
    /// Takes the booked pictures whose meshes are built: a few of those that would be sharper, and all of those that nothing would
    /// stand in for, since a frame that waits for them is better than one with holes.
    /// </summary>
    public void Work()
    {
        for (int i = 0, taken = 0; i < bookings.Count; i++)
        {
            var booking = bookings[i];
            if (taken >= PicturesPerFrame && !booking.TakesDraft) continue;
            try
            {
                bool isDraft = !TryCollect(booking.Model, isCoarse: false);
                if (isDraft && !(booking.TakesDraft && TryCollect(booking.Model, isCoarse: true))) continue;
                booking.Result.SetResult(Outlined(Take(booking.Sprite.Framing, booking.Side)) with { IsDraft = isDraft });
            }
            catch (Exception exception) { booking.Result.SetException(exception); }
            bookings.RemoveAt(i--);
            taken++;
        }
    }

    /// <summary>The box around a model in the space of a camera at the origin, once its meshes are built.</summary>
    public Bounds Measure(SceneObject model, Quaternion cameraRotation)
    {
        collector.Collect(model);
        library.WaitForRequested();
        collector.Collect(model);
        return collector.Measure(cameraRotation);
    }

    // The same dark line as round the drawn icons, so that both kinds sit well side by side.
    static Raster Outlined(Raster plain)
    {
        const int Directions = 12;
        var (side, from, to) = (plain.Width, plain.Pixels, (byte[])plain.Pixels.Clone());
        Span<(int X, int Y)> ring = stackalloc (int, int)[Directions];
        for (int i = 0; i < Directions; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Directions);
            ring[i] = (Maths.RoundToInt(cos * side * OutlineShare), Maths.RoundToInt(sin * side * OutlineShare));
        }

        for (int pixel = 0; pixel < side * side; pixel++)
        {
            if (from[pixel * 4 + 3] == 255) continue;
            int nearby = 0, x = pixel % side, y = pixel / side;
            foreach (var step in ring)
                if ((uint)(x + step.X) < side && (uint)(y + step.Y) < side) nearby =
                    Math.Max(nearby, from[(pixel + step.Y * side + step.X) * 4 + 3]);
            var added = Outline.Rgba * (nearby * (255 - from[pixel * 4 + 3]) / 255f);
            for (int channel = 0; channel < 4; channel++) to[pixel * 4 + channel] =
                (byte)Math.Min(from[pixel * 4 + channel] + added[channel], 255);
        }
        return plain with { Pixels = to };
    }

    bool TryCollect(SceneObject model, bool isCoarse)
    {
        int misses = library.Misses;
        collector.Collect(model, isCoarse);
        return library.Misses == misses;
    }

    Raster Take(Framing framing, int side)
    {
        var rotation = Rotations.Euler(framing.Pitch, framing.Yaw, 0);
        var box = collector.Measure(rotation);
        float half = Math.Max(box.Extents.X, box.Extents.Y) * Margin, depth = box.Extents.Z * 2 + 1;
        var center = box.Center + new Vector3((framing.Focus * 2 - Vector2.One) * half, 0);
        view.Set(center.Rotated(rotation), rotation, Lens.Orthographic(half / framing.Zoom, 1, -depth, depth), side);
        order.Arrange(collector.Placed, view);

        var gl = gpu.Api;
        canvas.Bind(side, side);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(GLEnum.DepthTest);
        gl.Enable(GLEnum.Blend);
        painter.SetFrame(new(view, Atmosphere.Day,
            Rotations.Euler(SunPitchDegrees, framing.Yaw + SunAsideDegrees, 0), Atmosphere.Day.Sun, 0));
        painter.Draw(collector.Placed, order.Solid);
        painter.Draw(collector.Placed, order.Water);
        painter.Draw(collector.Placed, order.SeeThrough);
        print.Bind(side, side);
        canvas.CopyTo(print.Handle);
        return print.Read();
    }
}
