/*
 * Builds the three reward popups, each with its own controller. Widgets that a controller changes
 * later are stored in its fields while the tree is put together, and buttons are bound to its
 * methods. The names given to Screens.Node are the ones the controllers pass to Menu.Open, so the
 * two must change together.
 */
namespace Lapmoor.Home;

/// <summary>The popups before the hub. Claiming is the only way out of each, since the hub waits for them.</summary>
public static class RewardLayouts
{
    const int Days = 7;
    const float DayPitch = 152;

    public static IEnumerable<SceneObject> ForMain() => [Question(), Daily(), Hourly()];

    static SceneObject Question()
    {
        // The template gets a factory, so an answer is built without a key and receives its text
        // when the question is filled in.
        var popup = new QuestionOfTheDayController { answerTemplate = new(() => Answer(null)) };
        popup.gridParent = CellGrid(340, 68).Do(grid => grid.IsCentered = true);
        return Screens.Node(popup, "DailyQuestion", Layers.Dialog, Dialog("Question", Title("question_title"), 1104, null,
            popup.questionMsg = Heading(size: 30).Sized(1000, 80),
            Group(popup.gridParent).Sized(1020, 204),
            popup.CancelQOTD = Answer("question_skip").Sized(200, 48)));
    }

    static QOTDitem Answer(string? key)
    {
        // The item comes before the button because the click handler belongs to it; the button's
        // caption then becomes the item's label.
        var item = new QOTDitem();
        var button = (key is null ? PrimaryButton(key, item.OnClick) : SecondaryButton(key, item.OnClick)).Sized(324, 56);
        item.label = button.Caption!;
        return button.Owner.Add(item);
    }

    static SceneObject Daily()
    {
        var popup = new DailyLoginRewardController();
        // Integer division makes day 3 the middle, so the cells run from -3 * 152 = -456 through 0
        // to 456. The group below is 7 * 152 = 1064 wide, which fits the dialog's 1136.
        popup.rewardContainers = [.. Enumerable.Range(0, Days).Select(day => DayCell().At((day - Days / 2) * DayPitch, 0))];
        popup.pravikObject = Row(12, Icon("ui-trophy", 26).Tinted(Palette.Gold), Body("daily_promotion").Within(900));
        return Screens.Node(popup, "DailyReward", Layers.Dialog, Dialog("Daily", Title("daily_title"), 1136, null,
            Paragraph("daily_note", 1000, 22),
            Group([.. popup.rewardContainers]).Sized(Days * DayPitch, 248),
            GoButton("reward_claim", popup.SelectAnswer).Named("daily_claim").Sized(340, 68),
            popup.pravikObject));
    }

    static DailyLoginRewardContainer DayCell()
    {
        var cell = new DailyLoginRewardContainer();
        // Day, amount and icon start without content; InitializeRewardContainer supplies them when
        // the week is known.
        return Group(
            cell.rewardbg = Icon("reward-box-gray"),
            cell.rayOfLight = Rays(200),
            cell.rewardIcon = Icon(size: 104),
            cell.dayLabel = Title(size: 21).At(0, 78),
            cell.rewardAmount = Heading(size: 32).Within(116).At(0, -74)).Owner.Add(cell);
    }

    static SceneObject Hourly()
    {
        var popup = new HourlyRewardController();
        return Screens.Node(popup, "HourlyReward", Layers.Dialog, Dialog("Hourly", "hourly_title",
            Group(Glow(520, 320, Palette.Gold.WithAlpha(0.25f)), Rays(320), Icon("reward-coin-1", 220)).Sized(400, 240),
            Column(Paragraph("hourly_note", 540, 24), Quiet("hourly_again", 19).Within(540)),
            GoButton("reward_claim", popup.SelectAnswer).Named("hourly_claim").Sized(340, 68)));
    }

    static Sprite Rays(float size) => Icon("reward-rays", size).Carrying(new Spin(-0.06f));
}
