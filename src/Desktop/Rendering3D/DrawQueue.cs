namespace Lapmoor.Desktop;

/// <summary>The stages in which a camera's picture is drawn, in their order.</summary>
enum DrawQueue
{
    Solid,
    Cutout,

    /// <summary>Opaque things that take no projected shadow, and so are drawn after the shadows have been laid down.</summary>
    Casters,

    Blended,
}
