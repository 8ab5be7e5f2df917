using System.Security.Cryptography;
using System.Text;

namespace Lapmoor.Social;

/// <summary>The game's one access to the platform's sign-in, which the game server itself provides where a setting allows it.</summary>
public static class AppleLogin
{
    public const string AppleUserIdKey = "AppleUserId";
    public const string AppleUserNameKey = "AppleUserName";
    public const string AppleUserEmailKey = "AppleUserEmail";

    const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    const int NonceLength = 32;

    public static bool IsUserAllowedToPerformAppleLogin { get => field || EnvironmentVariables.Setting("platformSignIn") == "true"; set; }

    public static string UserAppleId => Prefs.GetString(GameApp.PerServerKey(AppleUserIdKey));

    /// <summary>The provider needs no set-up, so this is done at once.</summary>
    public static void Initialize(Action? done) => done?.Invoke();

    /// <summary>Answers whether the stored id is still authorised; at once when none is stored.</summary>
    public static void AppleUserIdAvailableStatus(Action<bool> status)
    {
        if (UserAppleId.Length == 0)
        {
            status(false);
        }
        else
        {
            IdentityProvider.Platform.CheckSession(status);
        }
    }

    /// <summary>Answers (true, credential, null) or (false, null, error).</summary>
    public static void SignInWithApple(Action<bool, Credential?, string?> onComplete) =>
        SignIn(GenerateSHA256NonceFromRawNonce(GenerateRandomString(NonceLength)), onComplete);

    public static void SignInWithAppleWithoutNonce(Action<bool, Credential?, string?> onComplete) => SignIn("", onComplete);

    /// <summary>Takes up the stored session without asking the player anything.</summary>
    public static void AttemptQuickLogin() => IdentityProvider.Platform.CheckSession(isValid =>
    {
        if (isValid)
        {
            Remember(AppleUserIdKey, IdentityProvider.Platform.UserId);
        }
        else
        {
            Log.Warning("The quick login found no session.");
        }
    });

    public static string GenerateRandomString(int length) => length > 0
        ? RandomNumberGenerator.GetString(NonceAlphabet, length)
        : throw new ArgumentOutOfRangeException(nameof(length), "Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string raw) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(raw)));

    static void SignIn(string nonce, Action<bool, Credential?, string?> onComplete) =>
        SignInDialog.Open(IdentityProvider.Platform, nonce, credential =>
        {
            if (credential is null)
            {
                Log.Warning("The platform sign-in ended: Canceled");
                onComplete(false, null, "Canceled");
                return;
            }

            Remember(AppleUserIdKey, credential.UserId);
            Remember(AppleUserNameKey, Player.Instance.UserInfo.username = credential.Name);
            Remember(AppleUserEmailKey, Player.Instance.UserInfo.email = credential.Email);
            onComplete(true, credential, null);
        });

    static void Remember(string key, string value) => Prefs.SetString(GameApp.PerServerKey(key), value);
}
