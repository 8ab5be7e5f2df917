namespace Lapmoor.Core;

/// <summary>The loading curtain, behind which the game changes between the menus and a race.</summary>
public sealed class ReloadTransition : TransitionModule<SceneObject>
{
    const float FadeSeconds = 0.5f;

    /// <summary>The bar creeps this far before the scene is changed.</summary>
    const float CreepEnd = 0.9f;

    public static bool isLoading;
    public static bool isReloading;
    public static float LoadProgress;

    /// <summary>Runs from opaque to clear.</summary>
    public ColorTween fadeColor = null!;
    public Slider progressBar = null!;
    public Label progressText = null!;
    public SceneObject? progressBarObjBottom;
    public SceneObject progressBarObjTopLeft = null!;
    public SceneObject loadingUI = null!;
    public CircuitRandomizer cRandomizer = null!;

    /// <summary>The bar's growth in a second.</summary>
    public float offsetTimer = 0.1f;
    public string NextScene = SceneNames.Start;
    public int CircuitId = 5;

    bool fadeForward = true;
    bool isFading;

    public static void OpenRavlexSite() => Device.OpenUrl(GameApp.Settings.CompanionUrl);

    /// <summary>Changes to the game's next scene.</summary>
    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        progressBar.Value = 0;
        var game = Game.Instance;
        LoadScene(game.SceneName ?? NextScene);
        if (game.SceneName is SceneNames.Loader or SceneNames.Start || game.CircuitId <= 0)
        {
            cRandomizer.RandomCircuit();
        }
        else
        {
            cRandomizer.CircuitSelection(game.CircuitId);
        }
    }

    public void LoadScene(string scene)
    {
        if (!isFading && !SceneNames.IsActive(scene))
        {
            progressBarObjBottom?.SetActive(false);
            progressBarObjTopLeft.SetActive(true);
            FadeOut(withCallback: true);
            NextScene = scene;
        }
    }

    /// <summary>Like <see cref="LoadScene"/>, but also for the scene that is active.</summary>
    public void ReLoadScene(string scene)
    {
        if (!isFading)
        {
            isReloading = true;
            FadeOut(withCallback: true);
            NextScene = scene;
        }
    }

    public void OnProgress(float value)
    {
        progressBar.Value = value;
        progressText.Text = $"{Game.Text("loading_label")}{((int)MathF.Round(progressBar.Value * 100)).Digits()}%";
    }

    /// <summary>Fades the picture out, to the curtain's colour.</summary>
    public void FadeOut(bool withCallback)
    {
        fadeColor.Duration = FadeSeconds;
        Fade(forward: false);
        if (withCallback)
        {
            OnProgress(0);
            fadeColor.SetOnFinished(FadeCallback);
        }
    }

    public void FadeIn() => Fade(forward: true);

    /// <summary>While everything is covered, the loading card is put up or taken away.</summary>
    public void FadeCallback()
    {
        if (isFading && !fadeForward)
        {
            FadeIn();
            var hasArrived = SceneNames.IsActive(NextScene) && !isReloading;
            if (!hasArrived && !isLoading)
            {
                isReloading = false;
                StartRoutine(NowLoading());
            }
            else if (hasArrived)
            {
                EndLoading();
            }
        }

        isFading = false;
    }

    public void EndLoading()
    {
        if (isLoading)
        {
            loadingUI.SetActive(false);
            progressBar.Value = 0;
            progressText.Text = Game.Text("loading_label") + " 0%";
            isLoading = false;
        }
    }

    protected override void OnStart() => cRandomizer.CircuitSelection(CircuitId);

    static void OpenMenus()
    {
        if (Game.Instance.isTournament)
        {
            Game.Instance.isTournament = true;
            Menu.Open("TourLeaderToTourEntryBack,TournamentLeaderboard,TopHUDpopup,MainNavBtn");
            Menu.Close("ZEVpopup");
        }
        else
        {
            Menu.Open("HomePage,TopHUDpopup,MainNavBtn,ZEVpopup,HomeToWelcomeBack");
        }

        Audio.Instance.PlayGameBGM();
    }

    void Fade(bool forward)
    {
        fadeForward = forward;
        isFading = true;
        fadeColor.Play(forward);
    }

    IEnumerator<Wait> NowLoading()
    {
        isLoading = true;
        loadingUI.SetActive(true);
        LoadProgress = 0;

        // The scene is got ready while the bar creeps, but held back until the card has had its time.
        var load = World.Current.LoadSceneAsync(NextScene);
        while (!load.IsDone)
        {
            LoadProgress = Math.Min(LoadProgress + offsetTimer * Time.Delta, 1);
            OnProgress(LoadProgress);
            load.AllowActivation = LoadProgress >= CreepEnd;
            yield return Wait.Frame;
        }

        FadeOut(withCallback: false);
        if (NextScene == SceneNames.Main)
        {
            OpenMenus();
        }
    }
}
