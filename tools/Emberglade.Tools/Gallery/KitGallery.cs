/*
 * Pictures the interface kit as a sheet of icons and two canvases filled by KitSampler, each built
 * in an empty scene.
 */
namespace Emberglade.Tools.Gallery;

/// <summary>The pieces that screens are made of.</summary>
sealed class KitGallery : IGalleryArea
{
    static readonly Color Meadow = 0x8BCA55;

    /// <summary>
    /// Icons are found by reflection, so a new public Sprite property joins the sheet by itself;
    /// OfType drops nulls and other types.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries() =>
    [
        new SpriteSheet("kit-icons", typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>()),
        OnCanvas("kit-pieces", KitSampler.AddPieces),
        OnCanvas("kit-menu", canvas => KitSampler.AddShop(canvas, () => { }, () => { }).Root.SetActive(true)),
    ];

    static Scenario OnCanvas(string name, Action<Canvas> build) => new(name, camera =>
    {
        using var player = camera.Fit(Player.InEmptyScene());
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        canvas.AddImage(null).Filling().Tinted(Meadow);
        build(canvas);
        // Added only once build has filled it.
        canvas.Host.AddToScene();
        camera.TakeAfter(1, player);
    });
}
