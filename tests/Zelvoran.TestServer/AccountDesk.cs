/*
 * Answers the account endpoints from an in-memory list of accounts. A login stores a fresh random
 * key on the account and in a table of issued keys, then packs it into a token; later calls bring
 * that token back and Authenticate turns it into the account again. Refused calls leave by
 * throwing Refusal, which the server turns into an error answer. Mails are queued in the outbox
 * and announced through an event. The collections have no locking here, so the server runs one
 * call at a time.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Zelvoran.TestServer;

public sealed record Mail(string To, string Text);

/// <summary>The account endpoints.</summary>
public sealed class AccountDesk(Func<string> baseUrl)
{
    readonly List<Account> accounts = [];
    /// <summary>
    /// Keys are added at login and stay after a newer login or a deletion, which lets Authenticate
    /// tell a replaced login (15) and a deleted account (11) from a key it never issued (16).
    /// </summary>
    readonly Dictionary<string, Account> issuedKeys = [];

    /// <summary>
    /// Raised synchronously while the call is being answered, so the answer waits for the handlers.
    /// </summary>
    public event Action<Mail>? Mailed;

    /// <summary>The mails that were "sent". That of a validation holds just the link.</summary>
    public ConcurrentQueue<Mail> Outbox { get; } = [];

    /// <summary>
    /// Ignores case, so "A@x" and "a@x" are one address at registration and at login. Accounts
    /// without an address do not match.
    /// </summary>
    public Account? WithEmail(string email) => accounts.Find(a => string.Equals(a.Email, email, StringComparison.OrdinalIgnoreCase));

    /// <summary>The game edits and re-encodes its token, so only the random key inside it counts.</summary>
    internal Account Authenticate(string? token)
    {
        // A missing token, one that cannot be unpacked and one without a key all end here with -1.
        string key = (string?)Signer.Unpack(token)?["key"] ?? throw new Refusal(-1, "Not authenticated");
        var account = issuedKeys.GetValueOrDefault(key) ?? throw new Refusal(16, "Unknown login");
        // Must come before the session check: a deleted account still has its last SessionKey, so
        // that check alone would let it through.
        Refusal.Unless(accounts.Contains(account), 11, "The account was deleted");
        Refusal.Unless(account.SessionKey == key, 15, "A newer login replaced this one");
        return account;
    }

    /// <summary>
    /// Decides how each endpoint finds its account: by credentials (Identify), by address alone
    /// (Known), by device, or by the login token. "account/auth" reads the token from the payload,
    /// while the others that need one take it from the request header.
    /// </summary>
    internal JsonObject Answer(Call call) => call.Endpoint switch
    {
        "account/register" => call.Payload.ContainsKey("fb") ? RegisterSocial(call) : RegisterEmail(call),
        "account/login" => LogIn(Identify(call) ?? throw new Refusal(11, "No such account")),
        "account/check-login" => new() { ["sessions"] = Identify(call)?.SessionKey == null ? 0 : 1 },
        "account/anonlogin" => LogIn(OfDevice(call.Text("device_id"))),
        "account/auth" => TokenOf(Authenticate(call.Text("token"))),
        "account/check-validation" => new() { ["validated"] = Known(call).Validated ? 1 : 0 },
        "account/resend-validation" => SendValidation(Known(call)),
        "account/validate" => Validate(call.Text("id")),
        "account/reset" => ResetPassword(Known(call)),
        "account/change" => ChangePassword(Authenticate(call.Token), call),
        "account/update_info" => UpdateProfile(Authenticate(call.Token), call.Payload),
        "account/delete" => Delete(Authenticate(call.Token), call.Payload),
        _ => throw new Refusal(1, "No such endpoint"),
    };

    /// <summary>
    /// Packs the profile with the login key and identity fields, then repeats some of them outside
    /// the token so that a client can read them without unpacking it. Flags are sent as 0 or 1.
    /// </summary>
    static JsonObject TokenOf(Account account)
    {
        int anonymous = account.DeviceId == null ? 0 : 1;
        var token = account.Profile();
        (token["key"], token["email"], token["fb"]) = (account.SessionKey, account.Email, account.SocialId);
        (token["anonymous"], token["validated"]) = (anonymous, account.Validated ? 1 : 0);
        return new() { ["token"] = Signer.Pack(token), ["anonymous"] = anonymous, ["email"] = account.Email, ["fb"] = account.SocialId };
    }

    static JsonObject ChangePassword(Account account, Call call)
    {
        // An account without a password, such as a social or device one, is refused too, since
        // null does not equal the text given.
        Refusal.Unless(account.PasswordHash == call.Text("password"), 12, "Wrong password");
        account.PasswordHash = call.Text("new_password");
        return [];
    }

    /// <summary>
    /// Only fields that are present and not null replace the old values; an empty text counts as
    /// given. The answer is the whole profile after the change.
    /// </summary>
    static JsonObject UpdateProfile(Account account, JsonObject given)
    {
        account.Name = (string?)given["name"] ?? account.Name;
        account.Country = (string?)given["country"] ?? account.Country;
        account.Avatar = (string?)given["avatar"] ?? account.Avatar;
        account.TopStage = (int?)given["top_stage"] ?? account.TopStage;
        account.MagicTools = (int?)given["magic_tools"] ?? account.MagicTools;
        return account.Profile();
    }

    Account Known(Call call) => WithEmail(call.Text("email")) ?? throw new Refusal(11, "No such account");

    /// <summary>
    /// The first login from a device creates its account, and later ones find the same account
    /// again.
    /// </summary>
    Account OfDevice(string id) => accounts.Find(a => a.DeviceId == id) ?? Add(new Account { DeviceId = id });

    Account Add(Account account)
    {
        accounts.Add(account);
        return account;
    }

    /// <summary>Null for a social user who has not registered yet.</summary>
    Account? Identify(Call call)
    {
        // The mere presence of "fb" chooses the social way, which checks no password and may
        // return null.
        if (call.Payload.ContainsKey("fb"))
            return accounts.Find(a => a.SocialId == call.Text("fb"));
        var account = WithEmail(call.Text("email"));
        // An unknown address gives a null hash, which differs from the given text, so it is
        // refused with 12 just like a wrong password. Past this line the account is not null.
        Refusal.Unless(account?.PasswordHash == call.Text("password"), 12, "Wrong address or password");
        return account;
    }

    JsonObject LogIn(Account account)
    {
        // Overwriting SessionKey is what ends the previous login: the old key still leads to the
        // account but no longer equals its SessionKey.
        issuedKeys[account.SessionKey = RandomNumberGenerator.GetHexString(32)] = account;
        return TokenOf(account);
    }

    JsonObject RegisterEmail(Call call)
    {
        // Has to precede Add, or the new account would find itself and the address would look
        // taken.
        Refusal.Unless(WithEmail(call.Text("email")) == null, 10, "The address is taken");
        SendValidation(Add(new Account { Email = call.Text("email"), PasswordHash = call.Text("password") }));
        return new() { ["email"] = call.Text("email"), ["need_validation"] = 1, ["new_user"] = 1 };
    }

    /// <summary>
    /// Can be called repeatedly: the first call adds the account and answers new_user 1, later ones
    /// add nothing and answer 0. No mail is sent, so the account starts out validated.
    /// </summary>
    JsonObject RegisterSocial(Call call)
    {
        // The simulated network's token is the user's name.
        string name = Encoding.UTF8.GetString(Convert.FromBase64String(call.Text("fb_token")));
        bool isNew = Identify(call) == null;
        if (isNew)
            Add(new Account { SocialId = call.Text("fb"), Validated = true });
        return new() { ["facebook"] = call.Text("fb"), ["facebook_name"] = name, ["new_user"] = isNew ? 1 : 0 };
    }

    /// <summary>
    /// The id travels as packed JSON in "q", the form in which the server reads every payload. It
    /// is escaped because Base64 can contain "+", "/" and "=", which have a meaning of their own in
    /// a query.
    /// </summary>
    JsonObject SendValidation(Account account) =>
        Post(account, $"{baseUrl()}account/validate?q={Uri.EscapeDataString(Signer.Pack(new JsonObject { ["id"] = account.ValidationId }))}");

    JsonObject Validate(string id)
    {
        (accounts.Find(a => a.ValidationId == id) ?? throw new Refusal(17, "The link is not valid")).Validated = true;
        return [];
    }

    JsonObject ResetPassword(Account account)
    {
        string password = RandomNumberGenerator.GetHexString(8);
        // Password texts from calls are compared with PasswordHash as they come, so the stored
        // value must have the form a client sends: the lower-case hex MD5 of the password. The
        // mail carries the plain password.
        account.PasswordHash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(password)));
        return Post(account, $"Your new password is {password}");
    }

    JsonObject Delete(Account account, JsonObject named)
    {
        // Both identities must match, and a missing one matches only null. A device account,
        // having neither, is therefore deleted by a payload that names neither.
        Refusal.Unless((string?)named["email"] == account.Email && (string?)named["fb"] == account.SocialId, 2, "That is another account");
        accounts.Remove(account);
        return [];
    }

    JsonObject Post(Account account, string text)
    {
        // Email is not null here: the callers either found the account by its address or have just
        // created it with one.
        var mail = new Mail(account.Email!, text);
        Outbox.Enqueue(mail);
        Mailed?.Invoke(mail);
        return [];
    }
}
