namespace Lapmoor.Social;

/// <summary>One slot of the picture cache. An empty slot has no name and the oldest stamp.</summary>
public readonly record struct ProfilePictureCacheItem(string? Name, Texture? Image, int TimeStamp);
