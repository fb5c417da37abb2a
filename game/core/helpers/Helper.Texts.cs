using System.Text.RegularExpressions;

namespace Hollowtide;

// Tests of what a player might type.
public static partial class Helper
{
    /// <summary>Dotted names, then after the at sign either dotted names or a dotted IPv4 address.</summary>
    public const string MatchEmailPattern = @"^[\w+-]+(\.[\w+-]+)*@(([\w-]+\.)+[A-Za-z]{2,}|(" + Octet + @"\.){3}" + Octet + @")\z";

    private const string Octet = "(25[0-5]|2[0-4][0-9]|[01]?[0-9]?[0-9])";

    public static int LetterToASCII(string str, int index) => str[index];

    public static bool IsEmail(string? email) => email is not null && Regex.IsMatch(email, MatchEmailPattern);

    public static bool ValidateEmail(string? email) => IsEmail(email);

    public static bool ValidateUsername(string _username) =>
        _username.Length > 0 && _username.All(c => char.IsAsciiLetterOrDigit(c) || " #!@_".Contains(c));

    public static bool ValidatePassword(string _password) => _password.Length > 0 && _password.All(char.IsAsciiLetterOrDigit);

    public static bool ValidateAge(string _age) => _age.Any(char.IsAsciiDigit);
}
