using System.Buffers;

namespace NitroRibbon.Engine.Storage;

// A file that is not whole JSON, read line by line.
ref partial struct PreferenceReader
{
    // The bytes that end a word: space, punctuation, a quote and the slash that may begin a comment.
    static readonly SearchValues<byte> WordEnds = SearchValues.Create(" \t\r\n,:\"{}[]/"u8);

    enum Token { Text, Cut, Word, Colon, Comma, Open, Close, Bracket, Line, End }

    readonly record struct Piece(Token Token, int Start, int End);

    /// <summary>
    /// Reads the entries of a file that is not whole JSON. No text goes past its line, and a value counts only where
    /// what follows shows that it is whole: a comma and then the end of the line, the next entry or the slot's end; or
    /// the end of the slot; or the end of the line and then an entry or the slot's end. Whatever else follows a value
    /// costs its entry; the reading goes on at the next entry on its line where only words and commas stand before it,
    /// and else at the next line. A text out of place costs the rest of its line, whose quotes may pair wrongly after
    /// it. Bytes out of place between entries are passed over.
    /// </summary>
    /// <remarks>
    /// A slot is begun by its name, wherever it stands, or by a key that is not one of the slots' names, at the place of
    /// the slot that the store writes next. Entries outside any slot are the slot's whose brace closed them in too early,
    /// or else, where a slot's name was lost, the one that the store writes there. Once the file's object has closed
    /// after its three slots, whatever follows is passed over.
    /// </remarks>
    void ReadLines(int fault)
    {
        (open, closed, lastClose) = (-1, -1, bytes.LastIndexOf("*/"u8));
        first = PieceAt(0).Start;
        for (var place = 0; place < bytes.Length;)
            place = Next(place);
        Settle(null);
        if (!done)
            Slip(bytes.Length);
        if (found.Slips == 0)
            Slip(fault);
    }

    /// <summary>Reads the piece at a place, and tells the place where the reading goes on.</summary>
    int Next(int place)
    {
        var piece = PieceAt(place, out var comment);
        if (comment >= 0)
            Slip(comment);
        at = piece.Start;
        if (piece.Token == Token.End || done && piece.Token != Token.Line)
        {
            if (piece.Token != Token.End)
                Slip(piece.Start);
            return bytes.Length;
        }
        switch (piece.Token)
        {
            case Token.Line or Token.Comma:
                return piece.End;
            // The file's own opening brace.
            case Token.Open when piece.Start == first:
                return piece.End;
            case Token.Close:
                Close();
                return piece.End;
            case Token.Text when IsEntry(piece):
                return Entry(piece);
            case Token.Open:
                Slip(piece.Start);
                return NestedEnd(piece) ?? LineEnd(piece);
            default:
                Named(piece);
                Slip(piece.Start);
                return piece.Token is Token.Text or Token.Cut ? LineEnd(piece) : piece.End;
        }
    }

    void Close()
    {
        if (Pending)
            outsideClosed = true;
        else if (open >= 0)
            (closed, open) = (open, -1);
        else
        {
            Settle(null);
            // The file's object closes; before its last slot, the brace is out of place and the reading goes on.
            if (closed == Slots.Length - 1)
                done = true;
            else
                Slip(at);
        }
    }

    int Entry(Piece key)
    {
        var value = Following(Following(key));
        var (slot, braced) = (SlotNamed(Inner(key)), value.Token == Token.Open);
        if (slot != null && (open < 0 || braced) || braced && open < 0)
            return Begin(slot, key, value, braced);
        if (braced && NestedEnd(value) is { } end && Whole(end))
        {
            Keep(key, value);
            return end;
        }
        if (value.Token is Token.Text or Token.Word && Whole(value.End))
        {
            Keep(key, value);
            return value.End;
        }

        var dropped = value.Token != Token.End ? value.Start : key.End;
        Slip(dropped);
        if (found.Dropped.Spells())
            found.Dropped.Add($"\"{Spelled(Inner(key))}\" ({(open >= 0 ? $"{Slots[open]}: " : "")}{Quote(dropped)})");
        return value.Token is Token.Text or Token.Word ? After(value.End) : LineEnd(value);
    }

    /// <summary>
    /// Where the reading goes on after a value that is a whole token but not a whole entry: at the next entry on its line,
    /// past words and commas, since the quotes still pair as they did; else at the line's end.
    /// </summary>
    readonly int After(int place)
    {
        var piece = PieceAt(place);
        while (piece.Token is Token.Word or Token.Comma)
            piece = Following(piece);
        return IsEntry(piece) ? piece.Start : LineEnd(piece);
    }

    /// <summary>Begins the slot that a name tells, or the one that the store writes next.</summary>
    int Begin(int? slot, Piece key, Piece value, bool braced)
    {
        if (open >= 0)
            closed = open;
        Settle(slot);
        var place = slot ?? Math.Min(closed + 1, Slots.Length - 1);
        if (slot == null && found.SlotsTaken.Spells())
            found.SlotsTaken.Add($"\"{Spelled(Inner(key))}\" as \"{Slots[place]}\"");
        (open, named) = (place, null);
        if (braced)
            return value.End;
        Slip(key.Start);
        return LineEnd(value);
    }

    void Keep(Piece key, Piece value)
    {
        if (open >= 0)
        {
            TakePiece(open, key, value);
            return;
        }
        if (outsideClosed)
            Settle(null);
        outside.Add((key, value));
    }

    void TakePiece(int slot, Piece key, Piece value)
    {
        var kind = value.Token switch { Token.Text => Kind.Text, Token.Word => Kind.Bare, _ => Kind.Nested };
        Take(slot, Inner(key), kind, kind == Kind.Nested ? [] : bytes[value.Start..value.End]);
    }

    /// <summary>
    /// Gives the entries outside any slot to the slot that they belong to, now that what follows them is known: the
    /// name of the next slot, or null at the file's end. Where it stays unclear, they are lost.
    /// </summary>
    void Settle(int? next)
    {
        if (outside.Count == 0)
            return;
        int? slot = named ?? (outsideClosed
            // Closed by a brace: a slot whose name was lost, or the rest of one that a stray brace closed too early.
            ? next is { } after ? Math.Max(Math.Max(closed, after - 1), 0) : Math.Min(closed + 1, Slots.Length - 1)
            // Not closed: the first slot's, before it; between two slots, the last entry of one or the first of the other.
            : next == 0 && closed < 0 ? 0 : null);
        Slip(outside[0].Key.Start);
        if (slot is { } into)
        {
            if (into != closed && found.SlotsTaken.Spells())
                found.SlotsTaken.Add($"line {Line(outside[0].Key.Start)} as in \"{Slots[into]}\"");
            foreach (var (key, value) in outside)
                TakePiece(into, key, value);
            closed = Math.Max(closed, into);
        }
        else
        {
            foreach (var (key, _) in outside)
            {
                if (found.Dropped.Spells())
                    found.Dropped.Add($"\"{Spelled(Inner(key))}\" (between two slots)");
            }
        }
        outside.Clear();
        (outsideClosed, named) = (false, null);
    }

    /// <summary>Notes the slot whose name stands within bytes out of place, outside any slot.</summary>
    void Named(Piece piece)
    {
        var stray = bytes[piece.Start..piece.End];
        for (var slot = 0; open < 0 && !Pending && slot < Slots.Length; slot++)
        {
            if (stray.IndexOf(SlotName(slot)) >= 0)
            {
                named = slot;
                return;
            }
        }
    }

    /// <summary>Whether what follows a value, from this piece on, shows that the value is whole.</summary>
    readonly bool Whole(int place)
    {
        var (line, comma) = (false, false);
        for (var piece = PieceAt(place); ; piece = Following(piece))
        {
            switch (piece.Token)
            {
                case Token.End:
                    return line || comma;
                case Token.Line when comma && !line:
                    return true;
                case Token.Line:
                    line = true;
                    continue;
                case Token.Comma:
                    comma |= !line;
                    continue;
                case Token.Close:
                    return Closes(piece.End);
                default:
                    return (line || comma) && IsEntry(piece);
            }
        }
    }

    /// <summary>
    /// Whether what follows a slot's closing brace on its line is what may follow one: more of them, or a name; or,
    /// once the last slot's brace and the file's have closed, anything, which is passed over.
    /// </summary>
    readonly bool Closes(int place)
    {
        var (braces, piece) = (1, PieceAt(place));
        for (; piece.Token is Token.Close or Token.Comma; piece = Following(piece))
            braces += piece.Token == Token.Close ? 1 : 0;
        return piece.Token is Token.End or Token.Line || IsEntry(piece) || open == Slots.Length - 1 && braces >= 2;
    }

    /// <summary>Whether entries stand outside any slot that no brace has closed, so that which slot they belong to waits.</summary>
    readonly bool Pending => outside.Count > 0 && !outsideClosed;

    readonly bool IsEntry(Piece piece) => piece.Token == Token.Text && Following(piece).Token == Token.Colon;

    /// <summary>The place after a value within a value that closes on its own line, or null where it does not.</summary>
    readonly int? NestedEnd(Piece piece)
    {
        for (var depth = 0; piece.Token is not (Token.Line or Token.End); piece = Following(piece))
        {
            depth += piece.Token switch { Token.Open => 1, Token.Close or Token.Bracket => -1, _ => 0 };
            if (depth == 0)
                return piece.End;
        }
        return null;
    }

    /// <summary>The place of the line break that ends the line of a piece, or the file's end.</summary>
    readonly int LineEnd(Piece piece)
    {
        while (piece.Token is not (Token.Line or Token.End))
            piece = Following(piece);
        return piece.Start;
    }

    /// <summary>A key's or a text's bytes within its quotes.</summary>
    readonly ReadOnlySpan<byte> Inner(Piece text) => bytes[(text.Start + 1)..Math.Max(text.Start + 1, text.End - 1)];

    readonly Piece Following(Piece piece) => PieceAt(piece.End);

    readonly Piece PieceAt(int place) => PieceAt(place, out _);

    /// <summary>
    /// The piece of the file that begins at a place or after the white space and comments that follow it: a text, a word,
    /// punctuation, a line break or the file's end. Each is found again from the bytes wherever it is asked for, so that
    /// what the reading keeps grows with the entries found, not with the bytes passed over.
    /// </summary>
    /// <param name="comment">Where the first comment passed over begins; -1 where none was.</param>
    readonly Piece PieceAt(int place, out int comment)
    {
        comment = -1;
        while (place < bytes.Length)
        {
            var b = bytes[place];
            if (b is (byte)' ' or (byte)'\t' or (byte)'\r')
            {
                place = bytes[place..].IndexOfAnyExcept(" \t\r"u8) is var blank and >= 0 ? place + blank : bytes.Length;
                continue;
            }
            if (b == '/' && CommentEnd(place) is var end and > 0)
            {
                comment = comment < 0 ? place : comment;
                place = end;
                continue;
            }
            var (token, stop) = b switch
            {
                (byte)'\n' => (Token.Line, place + 1),
                (byte)'"' => TextEnd(place),
                (byte)',' => (Token.Comma, place + 1),
                (byte)':' => (Token.Colon, place + 1),
                (byte)'{' or (byte)'[' => (Token.Open, place + 1),
                (byte)'}' => (Token.Close, place + 1),
                (byte)']' => (Token.Bracket, place + 1),
                _ => (Token.Word, WordEnd(place)),
            };
            return new(token, place, stop);
        }
        return new(Token.End, bytes.Length, bytes.Length);
    }

    /// <summary>Where a text ends: after its closing quote, or where a line break or the file's end cuts it short.</summary>
    readonly (Token, int) TextEnd(int start)
    {
        for (var i = start + 1; i < bytes.Length; i++)
        {
            var b = bytes[i];
            if (b == '"')
                return (Token.Text, i + 1);
            if (b == '\n')
                return (Token.Cut, i);
            if (b == '\\' && i + 1 < bytes.Length && bytes[i + 1] != '\n')
                i++;
        }
        return (Token.Cut, bytes.Length);
    }

    /// <summary>Where a word ends: a number, a literal, or bytes that are no JSON at all; a slash alone is one.</summary>
    readonly int WordEnd(int start) =>
        bytes[(start + 1)..].IndexOfAny(WordEnds) is var end and >= 0 ? start + 1 + end : bytes.Length;

    /// <summary>
    /// Where a comment that begins here ends; 0 where none begins, -1 where one begins and never ends. A block comment
    /// closes only where a close follows it at all, which the last close of the file tells at once: one that never closes
    /// costs no search, however many follow it.
    /// </summary>
    readonly int CommentEnd(int start)
    {
        if (start + 1 >= bytes.Length)
            return 0;
        var rest = bytes[(start + 2)..];
        return bytes[start + 1] switch
        {
            (byte)'/' => rest.IndexOf((byte)'\n') is var end and >= 0 ? start + 2 + end : bytes.Length,
            (byte)'*' => lastClose >= start + 2 ? start + 4 + rest.IndexOf("*/"u8) : -1,
            _ => 0,
        };
    }
}
