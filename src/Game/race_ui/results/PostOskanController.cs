/*
 * Fills and shows the mentor's dialog about a single boost, with one heading for an unlocked boost
 * and another for an awarded one. OpenOskan keeps the callback, chooses the side and shows the
 * dialog. The dialog's button is given both CloseOskan and Continue: the first only hides the
 * dialog, the second only runs the callback.
 */
namespace Lapmoor.RaceUi;

/// <summary>The mentor announces a boost that has been unlocked or awarded.</summary>
public sealed class PostOskanController : Component
{
    /// <summary>
    /// Keyed by boost ID. An ID without an entry, such as 7, opens the dialog with an empty
    /// description.
    /// </summary>
    static readonly Dictionary<int, string> Explanations = new()
    {
        [5] = "unlock_explain_Betterbraking",
        [6] = "unlock_explain_Betteraccel",
        [8] = "unlock_explain_6comboshield",
        [9] = "unlock_explain_15comboshield",
        [10] = "unlock_explain_Perfectstartearns20combo",
        [11] = "unlock_explain_Perfectstartearns12combo",
        [12] = "unlock_explain_Mysterybox",
        [13] = "unlock_explain_Bigmysterybox",
        [15] = "unlock_explain_Perfectsscoremore",
        [26] = "unlock_explain_2xracestartaccuracy",
    };

    public SceneObject animatorObject = null!;

    /// <summary>For an unlocked boost.</summary>
    public SceneObject ContentA = null!;

    /// <summary>For an awarded one.</summary>
    public SceneObject ContentB = null!;
    public Label HeaderA = null!;
    public Label HeaderB = null!;
    public Label boostDescription = null!;
    public Sprite Icon = null!;
    public Label BoosterName = null!;

    Action? SetCallback;

    public void OpenOskan(string type, int boostID, Action? callback)
    {
        var isUnlocked = type == nameof(ContentA);
        // A null callback keeps the one from an earlier call. Until one has been passed, Continue
        // does nothing.
        SetCallback = callback ?? SetCallback;
        animatorObject.SetActive(true);
        ContentA.SetActive(isUnlocked);
        ContentB.SetActive(!isUnlocked);
        HeaderA.Text = Game.Text("boost_unlocked_msg");
        HeaderB.Text = Game.Text("boost_awarded_msg");
        boostDescription.Text = Explanations.TryGetValue(boostID, out var explanation) ? Game.Text(explanation) : "";
        if (Game.Instance.BoosterIcons.Find(icon => icon.id == boostID) is { } row)
        {
            Icon.SpriteName = row.spriteName;
            // A boost with an icon but no row in the store gets a blank name.
            BoosterName.Text = Store.Instance.FindRow(boostID) is { } boost ? Game.Text(boost.GetNameString()) : "";
        }
    }

    public void CloseOskan() => animatorObject.SetActive(false);

    public void Continue() => SetCallback?.Invoke();
}
