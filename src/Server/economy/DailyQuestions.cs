/*
 * Gives the day's question and pays once for an answer to it. Ask and Award both go through
 * Todays, which works the question out from the day's number, so the choice is not stored and
 * Award can check the id that the game sends back. Award alone uses up the allowance; Check and
 * Ask leave it as it was.
 */
namespace Lapmoor.Server.Economy;

/// <summary>One opinion question a day. Any answer pays; cancelling uses the day up and pays nothing.</summary>
static class DailyQuestions
{
    const int Coins = 200;
    const int Cancelled = -1;
    const int English = 1;

    static readonly Allowance Answering = new("question", Period.Daily);
    static readonly Question[] All = ServerContent.Json<Question[]>("questions.json");

    public static object Check(Call call) => new { is_available = Wire.Flag(Answering.IsLeft(call)) };

    public static object Ask(Call call)
    {
        var language = call.Fields.Has("language_id") ? call.Fields.Int("language_id", -1, Profiles.LastLanguageId) : call.Me.Language;
        var question = Todays(call, language);
        return new
        {
            id = question.Id,
            value = question.Text,
            answers = question.Answers.Select((answer, index) => new { id = index + 1, answer }),
        };
    }

    public static object Award(Call call)
    {
        // Translations share their original's id, so the English question is enough to check the
        // request whatever language was shown.
        var question = Todays(call, English);
        var answer = call.Fields.Int("answer_id", Cancelled, question.Answers.Length);
        // Ask numbers the answers from 1, so 0 names none of them. TryUse stands last so that a
        // wrong question or answer is refused without using up the day.
        if (call.Fields.Id("question_id") != question.Id || answer == 0 || !Answering.TryUse(call))
        {
            throw RewardDates.NotYet(call, "That question cannot be answered today.", Answering.RenewsAt(call));
        }

        call.Me.Earn(Currency.Coins, answer == Cancelled ? 0 : Coins);
        return new
        {
            user_resource = new { currency_id = Currency.Coins, amount = call.Me.Coins },
            current_datetime = Wire.Date(call.Now),
            next_datetime = Wire.Date(Answering.RenewsAt(call)),
        };
    }

    static Question Todays(Call call, int language)
    {
        var originals = All.Where(question => question.Language == English).ToList();
        // With 10 originals, day number 20003 gives index 3. Counting the English ones alone keeps
        // the day's id the same in every language.
        var todays = originals[(int)(Period.Daily.NumberAt(call.Now) % originals.Count)];
        // A question without a translation is shown in English.
        return All.FirstOrDefault(question => question.Id == todays.Id && question.Language == language) ?? todays;
    }

    sealed record Question(int Id, int Language, string Text, string[] Answers);
}
