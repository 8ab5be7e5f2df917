namespace Lapmoor.Common;

/// <summary>A sponsor of the series. <paramref name="Base"/> is its weekly base payment in coins.</summary>
public sealed record Sponsor(int Id, string Name, int CategoryId, int SortOrder, int Base);
