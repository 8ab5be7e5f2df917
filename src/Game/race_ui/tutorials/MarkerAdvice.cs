namespace Lapmoor.RaceUi;

/// <summary>Through the opening corners of a first race, says which marker comes next and which key it wants.</summary>
public sealed class MarkerAdvice : Component
{
    const int Corners = 3;

    /// <summary>By then the start lights, which stand in the same place, have gone.</summary>
    const float FirstSecond = 1.5f;

    public SceneObject brake = null!;
    public SceneObject throttle = null!;

    bool isFirstRace;

    public override int Order => RaceOrder.Tutorials;

    protected override void OnStart() => isFirstRace = RavlexGameplay.gEnableFTUE;

    protected override void Update()
    {
        var state = RavlexGameplay.instance?.gPlayerGameState ?? default;
        var isAdvising = isFirstRace && !RavlexGamePlugin.gPauseSimulation
            && state.mTimeElapsedSinceRaceStart > FirstSecond && state.mAccelerateMarkerCount < Corners;
        var isCornering = state.mBrakeMarkerCount > state.mAccelerateMarkerCount;
        brake.SetActive(isAdvising && !isCornering);
        throttle.SetActive(isAdvising && isCornering);
    }
}
