namespace Corvane.Protocol;

/// <summary>The first message of every connection.</summary>
public sealed class Hello() : Msg("hello")
{
    public string? deviceId;
    public string? token;
    public string? name;
    public string? lang;
    public string? hw;
    public string? app;
    public int avatar;
    public int version;
}

/// <summary>The answer to a hello: the token to keep and the account's record.</summary>
public sealed class Welcome() : Msg("welcome")
{
    public string? token;
    public ProfileDto? profile;
    public bool inMatch;
    public bool freeEntry;
}

/// <summary>The account's record after a change.</summary>
public sealed class ProfileMsg() : Msg("profile")
{
    public ProfileDto? profile;
}

/// <summary>A refused request or a condition on the server; the code is also the key of its text.</summary>
public sealed class ErrorMsg() : Msg("error")
{
    public string? code;
    public string? message;
}

/// <summary>Keeps the connection alive; the time is the client's, in milliseconds.</summary>
public sealed class Ping() : Msg("ping")
{
    public long time;
}

/// <summary>Echoes a ping's time beside the server's, in Unix milliseconds.</summary>
public sealed class Pong() : Msg("pong")
{
    public long time;
    public long server;
}

/// <summary>Asks for a display name.</summary>
public sealed class SetName() : Msg("setName")
{
    public string? name;
}

/// <summary>Changes the gender or the avatar; -1 leaves a value alone.</summary>
public sealed class SetProfile() : Msg("setProfile")
{
    public int gender = -1;
    public int avatar = -1;
}

/// <summary>Secures the account, or changes its password given the old one or the recovery code.</summary>
public sealed class SetPassword() : Msg("setPassword")
{
    public string? password;
    public string? old;
}

/// <summary>The new recovery code and the token that replaces all others.</summary>
public sealed class PasswordSet() : Msg("passwordSet")
{
    public string? recovery;
    public string? token;
}

/// <summary>Opens an account by name with its password or its recovery code.</summary>
public sealed class Login() : Msg("login")
{
    public string? name;
    public string? password;
    public string? recovery;
}

/// <summary>The token to say hello with.</summary>
public sealed class LoginOk() : Msg("loginOk")
{
    public string? token;
    public string? name;
    public bool recovered;
}

/// <summary>Asks to delete the account for good.</summary>
public sealed class DeleteAccount() : Msg("deleteAccount");

/// <summary>The account is gone.</summary>
public sealed class AccountDeleted() : Msg("accountDeleted");
