namespace Lapmoor.Services;

/// <summary>The game's own rewarded videos: a short animated spot for one of its sponsors, which pays if it is seen to its end.</summary>
public sealed class SponsorSpots : IRewardedVideoService
{
    SponsorSpot? playing;
    bool isLoaded;

    public event Action<VideoEvent, string, string?>? Reported;

    public void Start(string appKey, VideoServiceSettings? settings, Action done) => done();

    public void Load(string placement)
    {
        isLoaded = true;
        Reported?.Invoke(VideoEvent.Loaded, placement, null);
    }

    public bool IsReady(string placement) => isLoaded && !playing.IsAlive();

    public void Show(string placement)
    {
        if (!IsReady(placement))
        {
            Reported?.Invoke(VideoEvent.FailedToShow, placement, "No spot is ready.");
            return;
        }

        playing = new SponsorSpot(what => Reported?.Invoke(what, placement, null));
        World.Current.Add(SponsorSpotLayout.Build(playing, Rng.Pick(SponsorTable.Pickable.ToList()).Name)).KeepAcrossScenes();
    }
}
