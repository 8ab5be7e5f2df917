/*
 * Keeps a table of screen nodes by key and moves them in or out on request. Nodes add and remove
 * themselves as they are enabled and disabled, so a disabled screen cannot be reached. Open and
 * Close are shorthands for TransitionKeys, which starts each node's move and leaves the timing to
 * the node. When the start scene loads uninitialized, a connectivity check leads either to the
 * opening fade and then the initial load, or to an error popup whose action reloads that scene.
 */
namespace Lapmoor.Core;

/// <summary>The switchboard: every screen and popup is opened and closed here, by key.</summary>
public sealed partial class Menu : Singleton<Menu>
{
    public readonly Dictionary<string, IMenuTransition> transitionNodes = [];

    /// <summary>What the back action presses. The last writer wins.</summary>
    public SceneObject? backButton;

    public string previousScreen = "";
    public string currentScreen = "";

    /// <summary>Sends a comma-separated list of keys in.</summary>
    public static void Open(string keys, Action? callback = null) => Instance.TransitionKeys(keys, TransitionState.In, callback);

    /// <summary>Sends a comma-separated list of keys out.</summary>
    public static void Close(string keys, Action? callback = null) => Instance.TransitionKeys(keys, TransitionState.Out, callback);

    /// <summary>
    /// A tweened screen stays active until its exit tween ends but is inert from the start of it,
    /// so a leaving screen already counts as not shown.
    /// </summary>
    public static bool IsShown(string key) =>
        Instance.transitionNodes.GetValueOrDefault(key) is TransitionModule<SceneObject> { IsShown: true } node
        && node.animatorObject.Widget is not { IsInert: true };

    public void RegisterTransitionNode(IMenuTransition node)
    {
        Log.Info("RegisterTransitionNode " + node.GetKey());
        if (!transitionNodes.TryAdd(node.GetKey(), node))
        {
            Log.Error($"Another screen already holds the key {node.GetKey()}.");
        }
    }

    public void UnRegisterTransitionNode(IMenuTransition node)
    {
        Log.Info("UnRegisterTransitionNode");
        // A node whose key was already taken never entered the table, and must not remove the
        // holder of that key when it is disabled.
        if (transitionNodes.GetValueOrDefault(node.GetKey()) == node)
        {
            transitionNodes.Remove(node.GetKey());
        }
    }

    /// <summary>Moves the listed nodes in order. Unknown keys are skipped; only the last key's node is given the callback.</summary>
    public void TransitionKeys(string key, TransitionState tranState, Action? callback = null)
    {
        var keys = GameUtils.SplitString(key, ',');
        Array.ForEach(keys, entry => Log.Info("[TransitionKeys] " + entry));
        foreach (var (position, entry) in keys.Index())
        {
            if (transitionNodes.TryGetValue(entry, out var node))
            {
                Log.Info($"Key : {entry} contains : True key value  = {node.GetKey()} ");
                Action<Action?> move = tranState == TransitionState.In ? node.TransitionIn : node.TransitionOut;
                // With "A,B" and a callback, A gets null and B the callback; if B is unknown, the
                // callback is dropped.
                move(position == keys.Length - 1 ? callback : null);
            }
        }

        if (tranState == TransitionState.In)
        {
            // Waits for the loop to end, since whether the mentor is covered depends on which
            // roots the moves have just made active.
            SetMentorAside();
        }
    }

    public void SetBackButton(SceneObject? button) => backButton = button;

    public SceneObject? GetBackButton() => backButton.OrNull();

    public void TriggerBackButton() => GetBackButton()?.SendClick();

    protected override void OnSceneLoaded(string scene)
    {
        if (scene == SceneNames.Start && !Game.Instance.hasInitialized)
        {
            WwwHandler.CheckConnectivity(EnvironmentVariables.baseUrl.Replace("https", "http"), OnConnectivity, null);
        }
    }

    void OnConnectivity(object? response, bool isError)
    {
        if (!isError)
        {
            Open("FadePopup", () => Open("InitialLoad"));
        }
        else if (!Game.Instance.hasInitialized)
        {
            // The start-up chain has not loaded the player's language yet.
            var game = Game.Instance;
            if (game.translatedTexts.Count == 0)
            {
                game.LoadLanguage();
            }

            UpdateErrorMessage(
                Game.Text("warning_label"), Game.Text("server_not_answering"), Retry, true, Game.Text("ok_button"), true);
        }

        static void Retry()
        {
            // OnSceneLoaded starts the check only while this is false, so it is cleared before the
            // reload.
            Game.Instance.hasInitialized = false;
            World.Current.LoadScene(SceneNames.Start);
        }
    }
}
