/*
 * Takes the game from its first screen to the menus. TransitionIn waits for the language, then
 * sets up the Facebook and Apple logins in turn, and LoadCertProcess starts the work on the
 * endpoints. Progress reports add up in currentValue; once they reach loadingValue, the main scene
 * is loaded and the first screens open over it.
 */
namespace Lapmoor.Core;

/// <summary>The start-up loading screen. It runs the chain that signs the player in, and then opens the menus.</summary>
public sealed class InitialLoadTransition : TransitionModule<SceneObject>
{
    public Slider progressBar = null!;
    public Label progressText = null!;
    /// <summary>
    /// The running sum of reports, not a fraction; ShowProgress(0) overwrites the initial 1 before
    /// the chain begins.
    /// </summary>
    public float currentValue = 1;
    public Label buildLabel = null!;
    public SceneObject loadingScreen = null!;
    public SceneObject progressBarObjBottom = null!;

    // For a layout that shares its root with the curtain, whose pieces must keep out of sight during the start-up.
    public SceneObject? progressBarObjTopLeft;
    public SceneObject? circuitLoaderObject;
    public SceneObject? tapToContinue;

    /// <summary>The sum of progress reports that fills the bar.</summary>
    public float loadingValue = Endpoints.StartUpReports;
    /// <summary>
    /// Set when the bar fills and used up by LoadMainMenu, so that one filling starts one load.
    /// </summary>
    public bool canLoadMainMenu;

    public override void TransitionIn(Action? callback)
    {
        Log.Info("Transition in for InitialLoadTransition");
        base.TransitionIn(callback);
        progressBarObjBottom.SetActive(true);
        progressBarObjTopLeft?.SetActive(false);
        ShowArtwork(true);
        Game.Instance.InitialLanguage(OnLanguageLoaded);
    }

    /// <summary>
    /// Adds one report to the sum. With loadingValue at 8, a sum of 6 and a report of 2 give 8 / 8
    /// = 1, and the menus follow.
    /// </summary>
    public void OnProgress(float progress)
    {
        ShowProgress(currentValue + progress);
        if (progressBar.Value >= 1)
        {
            TransitionInCallback();
        }
    }

    public void RegisterOnProgress() => Endpoints.Current?.RegisterProgressChecker(OnProgress);

    public void UnRegisterOnProgress() => Endpoints.Current?.UnRegisterProgressChecker(OnProgress);

    /// <summary>The bar is full.</summary>
    public override void TransitionInCallback()
    {
        base.TransitionInCallback();
        canLoadMainMenu = true;
        LoadMainMenu();
    }

    public void LoadMainMenu()
    {
        // Taken off first, so that a late report cannot fill the bar again and start a second
        // load.
        UnRegisterOnProgress();
        if (canLoadMainMenu)
        {
            canLoadMainMenu = false;
            StartRoutine(DelayedLoadMain());
        }
    }

    protected override void OnEnable()
    {
        buildLabel.Text = "BUILD " + Game.Instance.buildVersion;
        base.OnEnable();
        tapToContinue?.SetActive(false);
        canLoadMainMenu = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnRegisterOnProgress();
    }

    static void OpenFirstScreens()
    {
        var isSignedIn = !FacebookApi.FacebookPermissionDeleted && FacebookApi.IsLoggedIn && FacebookApi.IsInitialized;
        Log.Info(FacebookApi.FacebookPermissionDeleted ? "Permission deleted"
            : isSignedIn ? "When facebook login is successful"
            : "When Guest login is successful");
        // A guest start writes nothing and leaves the stored session as it was. Otherwise 1 lets
        // LoginPanelController pass straight on to the welcome page, and 0, after a deleted
        // permission, makes it show its panel.
        if (isSignedIn || FacebookApi.FacebookPermissionDeleted)
        {
            SecurePrefs.SetInt(LoginPanelController.SessionKey, isSignedIn ? 1 : 0);
        }

        Menu.Open(isSignedIn ? "WelcomePage" : "LoginPanel");
        Menu.Open("TopHUDpopup");
    }

    void OnLanguageLoaded()
    {
        Log.Info($"Start-up has finished before: {Game.Instance.hasInitialized}");
        if (!Game.Instance.hasInitialized)
        {
            // Removed before it is added, so that a repeated call does not leave OnProgress
            // registered twice and count each report double.
            UnRegisterOnProgress();
            RegisterOnProgress();
        }

        ShowProgress(0);
        animatorObject.SetActive(true);
        // Each step starts from the callback of the one before: Facebook, then Apple, then the
        // endpoints.
        FacebookApi.Initialize(() =>
        {
            Log.Info("FacebookApi.Initialize complete");
            AppleLogin.Initialize(() => StartRoutine(LoadCertProcess()));
        });
    }

    void ShowArtwork(bool isShown)
    {
        loadingScreen.SetActive(isShown);
        circuitLoaderObject?.SetActive(!isShown);
    }

    void ShowProgress(float sum)
    {
        currentValue = sum;
        progressBar.Value = sum / loadingValue;
        progressText.Text = $"{Game.Text("loading_label")}{((int)MathF.Round(progressBar.Value * 100)).Digits()}%";
    }

    IEnumerator<Wait> LoadCertProcess()
    {
        Log.Info("Apple.Initialize complete");
        // Back to zero, so that the sum counts only what is reported from here on.
        ShowProgress(0);
        Log.Info("LoadCertProcess Called");
        // The GUID step waits until the certificate routine has ended.
        yield return StartRoutine(Endpoints.Instance.InitializeCert());
        Endpoints.Instance.InitializeGUID();
    }

    IEnumerator<Wait> DelayedLoadMain()
    {
        Log.Info("Delayed Load menu");
        // The loading screen stays up until the scene is there; only then is it hidden and the
        // first screen opened.
        yield return World.Current.LoadSceneAsync(SceneNames.Main);
        animatorObject.SetActive(false);
        ShowArtwork(false);
        OpenFirstScreens();
    }
}
