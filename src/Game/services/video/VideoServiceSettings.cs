namespace Lapmoor.Services;

/// <summary>What a rewarded-video service may be told about the game and its player.</summary>
public sealed record VideoServiceSettings(string ClientVersion, string[] Placements, string UserId, string Username)
{
    public bool IsTestMode { get; init; }

    public bool IsVerbose { get; init; }

    public bool HasUserConsent { get; init; } = true;

    public bool DoNotSell { get; init; }

    public bool IsChildDirected { get; init; }

    public bool ManagesConsent { get; init; } = true;
}
