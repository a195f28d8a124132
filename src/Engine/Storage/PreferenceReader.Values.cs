using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace NitroRibbon.Engine.Storage;

// What a value is worth in each slot, and the text of a key or a text value.
ref partial struct PreferenceReader
{
    static Taken ReadInt(Kind kind, ReadOnlySpan<byte> spelled, out int value)
    {
        value = 0;
        if (kind != Kind.Bare || !IsNumber(spelled))
            return Taken.Not;
        if (int.TryParse(spelled, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
            return Taken.Whole;
        return WholeNumber(spelled, out value);
    }

    /// <summary>
    /// A number written with a fraction or an exponent: a whole one is that number, and one beyond the slot's reach
    /// keeps the nearest that the slot holds, so a balance past it stays the largest. One within reach that is no whole
    /// number is no integer at all.
    /// </summary>
    static Taken WholeNumber(ReadOnlySpan<byte> spelled, out int value)
    {
        value = 0;
        var text = Encoding.ASCII.GetString(spelled);
        var negative = text.StartsWith('-');
        var e = text.IndexOfAny(['e', 'E']);
        var mantissa = (e < 0 ? text : text[..e]).TrimStart('-');
        // An exponent too long to count is far beyond any slot's reach, or far below one.
        var exponent = e < 0 ? 0 : long.TryParse(text[(e + 1)..], CultureInfo.InvariantCulture, out var written) ? written
            : text[e + 1] == '-' ? -int.MaxValue : int.MaxValue;
        var dot = mantissa.IndexOf('.');
        var digits = mantissa.Replace(".", "");
        var point = (dot < 0 ? mantissa.Length : dot) + exponent;
        var significant = digits.TrimStart('0');
        point -= digits.Length - significant.Length;
        if (significant.Length == 0)
            return Taken.Whole;

        // The digits before the point, of which more than ten are beyond any int, and whether any after it is not 0.
        var places = (int)Math.Clamp(point, 0, 11);
        var whole = places == 0 ? 0 : long.Parse(significant.PadRight(places, '0')[..places], CultureInfo.InvariantCulture);
        var fraction = significant.Length > places && significant[places..].Any(digit => digit != '0');
        var reach = negative ? -(long)int.MinValue : int.MaxValue;
        if (whole > reach || whole == reach && fraction)
        {
            value = negative ? int.MinValue : int.MaxValue;
            return Taken.Nearest;
        }
        if (fraction)
            return Taken.Not;
        value = (int)(negative ? -whole : whole);
        return Taken.Whole;
    }

    static Taken ReadFloat(Kind kind, ReadOnlySpan<byte> spelled, out float value)
    {
        value = 0;
        if (kind == Kind.Text)
        {
            // How the store writes the values that a number cannot spell.
            value = Text(spelled[1..^1]) switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                _ => 0,
            };
            return value != 0 ? Taken.Whole : Taken.Not;
        }
        if (!IsNumber(spelled) || !float.TryParse(spelled, NumberStyles.Float, CultureInfo.InvariantCulture, out value))
            return Taken.Not;
        if (float.IsFinite(value))
            return Taken.Whole;
        // A number too large for the slot is the largest that it holds; only the store's own words mean infinity.
        value = value > 0 ? float.MaxValue : float.MinValue;
        return Taken.Nearest;
    }

    static Taken ReadString(Kind kind, ReadOnlySpan<byte> spelled, out string value)
    {
        var text = kind == Kind.Text ? Text(spelled[1..^1]) : null;
        value = text ?? "";
        return text != null ? Taken.Whole : Taken.Not;
    }

    /// <summary>A number as JSON spells it: no sign but a minus, no leading zero, no hexadecimal.</summary>
    static bool IsNumber(ReadOnlySpan<byte> spelled)
    {
        var rest = spelled.StartsWith("-"u8) ? spelled[1..] : spelled;
        var digits = DigitsIn(rest);
        if (digits == 0 || digits > 1 && rest[0] == '0')
            return false;
        rest = rest[digits..];
        if (rest.StartsWith("."u8))
        {
            digits = DigitsIn(rest[1..]);
            if (digits == 0)
                return false;
            rest = rest[(digits + 1)..];
        }
        if (!rest.IsEmpty && rest[0] is (byte)'e' or (byte)'E')
        {
            rest = rest[1..];
            if (!rest.IsEmpty && rest[0] is (byte)'+' or (byte)'-')
                rest = rest[1..];
            digits = DigitsIn(rest);
            if (digits == 0)
                return false;
            rest = rest[digits..];
        }
        return rest.IsEmpty;
    }

    static int DigitsIn(ReadOnlySpan<byte> text) => text.IndexOfAnyExceptInRange((byte)'0', (byte)'9') is var end and >= 0
        ? end : text.Length;

    /// <summary>
    /// The text of a key or a text value, or null when its bytes are not UTF-8, it holds a raw control character, a
    /// bad escape, or it escapes half a character.
    /// </summary>
    static string? Text(ReadOnlySpan<byte> raw)
    {
        if (!Utf8.IsValid(raw) || raw.IndexOfAnyInRange((byte)0, (byte)0x1F) >= 0)
            return null;
        var text = new StringBuilder(raw.Length);
        while (raw.IndexOf((byte)'\\') is var slash and >= 0)
        {
            text.Append(Encoding.UTF8.GetString(raw[..slash]));
            if (slash + 1 == raw.Length)
                return null;
            var (escaped, length) = raw[slash + 1] switch
            {
                (byte)'"' => ('"', 1),
                (byte)'\\' => ('\\', 1),
                (byte)'/' => ('/', 1),
                (byte)'b' => ('\b', 1),
                (byte)'f' => ('\f', 1),
                (byte)'n' => ('\n', 1),
                (byte)'r' => ('\r', 1),
                (byte)'t' => ('\t', 1),
                (byte)'u' when raw.Length >= slash + 6 && ushort.TryParse(raw.Slice(slash + 2, 4), NumberStyles.AllowHexSpecifier,
                    CultureInfo.InvariantCulture, out var code) => ((char)code, 5),
                _ => ('\0', 0),
            };
            if (length == 0)
                return null;
            text.Append(escaped);
            raw = raw[(slash + 1 + length)..];
        }
        text.Append(Encoding.UTF8.GetString(raw));

        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsLowSurrogate(text[i]) || char.IsHighSurrogate(text[i]) && !(i + 1 < text.Length
                && char.IsLowSurrogate(text[++i])))
                return null;
        }
        return text.ToString();
    }
}
