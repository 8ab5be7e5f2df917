namespace Lapmoor.Engine;

/// <summary>Shows one of several versions of an object, finest first, by its distance from the camera; none beyond the last.</summary>
public sealed class LodGroup : Component
{
    readonly LodLevel[] levels;
    int selected;

    public LodGroup(params LodLevel[] levels)
    {
        this.levels = levels;
        for (var level = 0; level < levels.Length; level++)
        {
            foreach (var renderer in levels[level].Renderers)
            {
                renderer.LodGroup = this;
                renderer.LodLevels |= 1 << level;
            }
        }
    }

    public int LevelCount => levels.Length;

    /// <summary>The level shown at any distance, or -1 to go by distance.</summary>
    public int ForcedLevel { get; set; } = -1;

    public void Select(Vector3 viewpoint, float bias)
    {
        var distance = Vector3.Distance(viewpoint, Owner.Position);
        selected = 0;
        while (selected < levels.Length && distance > levels[selected].Distance * bias)
        {
            selected++;
        }
    }

    internal int LevelFor(int finest) => ForcedLevel >= 0 ? ForcedLevel : Math.Max(selected, Math.Min(finest, levels.Length - 1));

    protected override void OnEnable() => Stage.Current.LodGroups.Add(this);

    protected override void OnDisable() => Stage.Current.LodGroups.Remove(this);
}
