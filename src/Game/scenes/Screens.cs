namespace Lapmoor.Scenes;

/// <summary>Turns a layout into a screen that the switchboard can open.</summary>
public static class Screens
{
    /// <summary>The top bar's height. A screen keeps its content below it.</summary>
    public const float TopBarHeight = 64;

    /// <summary>An always-active object, named by the key, that carries the node and holds its hidden root.</summary>
    public static SceneObject Node<T>(TransitionModule<T> node, string key, int depth, SceneObject root, SceneObject? back = null)
    {
        (node.key, node.animatorObject) = (key, root.Hidden());
        node.backBtn ??= back;
        if (node is RavlexTweenPopup && root.Get<AnimationController>() is null)
        {
            root.Add(Settle());
        }

        return new Panel { Depth = depth }.Named(key).With(root).Carrying(node);
    }

    /// <summary>A back control: a node that is only a button, named "Back", in the top bar's left corner.</summary>
    public static SceneObject Back(string key, params Action[] actions)
    {
        var button = BackButton(actions);
        return Node(new RavlexPopup(), key, Layers.BackControl, Group(button), button);
    }

    public static Button BackButton(params Action[] actions) =>
        IconButton("ui-back", actions).Named("Back").Sized(72, 48).At(-592, 328).Carrying(new BackControl());

    // The root starts a little too large, so that a backdrop never leaves an edge bare.
    static AnimationController Settle() => new()
    {
        animationStyle = AnimationController.AnimationType.Scale,
        StartingValue = new Vector3(1.025f, 1.025f, 1),
        EndingValue = Vector3.One,
        duration = 0.12f,
        TweenerMethod = Ease.Out,
    };
}
