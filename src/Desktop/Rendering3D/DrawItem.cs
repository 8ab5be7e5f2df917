using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>One part of one renderer that a camera sees.</summary>
readonly record struct DrawItem(MeshRenderer Renderer, int Part, DrawQueue Queue, float Distance) : IComparable<DrawItem>
{
    public Material Material => Renderer.Materials[Part];

    /// <summary>Opaque things go nearest first, so that hidden pixels are never shaded; blended ones must go farthest first.</summary>
    public int CompareTo(DrawItem other)
    {
        if (Queue != other.Queue)
        {
            return Queue - other.Queue;
        }

        return Queue == DrawQueue.Blended ? other.Distance.CompareTo(Distance) : Distance.CompareTo(other.Distance);
    }
}
