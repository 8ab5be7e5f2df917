/*
 * Checks that GameStatics.Capture accepts a static list or dictionary only if it holds as many
 * items as a new one: filled has two against none and is refused with its name in the message,
 * while empty passes and yields a fresh list.
 */
using System.Reflection;

namespace Lapmoor.Playthroughs;

public class GameStaticsTests
{
    static List<int> filled = [1, 2];
    static List<int> empty = [];
    static Dictionary<string, int> configured = new() { ["laps"] = 3 };

    [Theory]
    [InlineData(nameof(filled), false)]
    [InlineData(nameof(empty), true)]
    [InlineData(nameof(configured), false)]
    public void AStaticGivenContentWhereItIsDeclaredIsRefused(string name, bool captured)
    {
        var field = typeof(GameStaticsTests).GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!;
        var capture = () => GameStatics.Capture(field);
        if (captured)
        {
            Assert.Empty(Assert.IsType<List<int>>(capture()));
        }
        else
        {
            Assert.Contains(name, Assert.Throws<InvalidOperationException>(capture).Message);
        }
    }
}
