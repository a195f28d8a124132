using System.Buffers;

namespace NitroRibbon.Engine.Storage;

// A file that is not whole JSON, read line by line.
ref partial struct PreferenceReader
{
    // The bytes that end a word: space, punctuation, a quote and the slash that may begin a comment.
    static readonly SearchValues<byte> WordEnds = SearchValues.Create(" \t\r\n,:\"{}[]/"u8);

    enum Token { Text, Cut, Word, Colon, Comma, Open, Close, Bracket, Line }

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
        (pieces, open, closed) = (Pieces(), -1, -1);
        for (var i = 0; i < pieces.Count;)
            i = Next(i);
        Settle(null);
        if (!done)
            Slip(bytes.Length);
        if (found.Slips == 0)
            Slip(fault);
    }

    int Next(int i)
    {
        var piece = pieces[i];
        at = piece.Start;
        if (done && piece.Token != Token.Line)
        {
            Slip(piece.Start);
            return pieces.Count;
        }
        switch (piece.Token)
        {
            case Token.Line or Token.Comma:
                return i + 1;
            // The file's own opening brace.
            case Token.Open when i == 0:
                return i + 1;
            case Token.Close:
                Close();
                return i + 1;
            case Token.Text when IsEntry(i):
                return Entry(i);
            case Token.Open:
                Slip(piece.Start);
                return NestedEnd(i) ?? LineEnd(i);
            default:
                Named(piece);
                Slip(piece.Start);
                return piece.Token is Token.Text or Token.Cut ? LineEnd(i) : i + 1;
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

    int Entry(int i)
    {
        var (key, v) = (pieces[i], i + 2);
        var value = v < pieces.Count ? pieces[v].Token : Token.Line;
        var (slot, braced) = (SlotNamed(Inner(key)), value == Token.Open);
        if (slot != null && (open < 0 || braced) || braced && open < 0)
            return Begin(slot, key, v, braced);
        if (braced && NestedEnd(v) is { } end && Whole(end))
        {
            Keep(i, v);
            return end;
        }
        if (value is Token.Text or Token.Word && Whole(v + 1))
        {
            Keep(i, v);
            return v + 1;
        }

        var dropped = v < pieces.Count ? pieces[v].Start : key.End;
        Slip(dropped);
        if (found.Dropped.Spells())
            found.Dropped.Add($"\"{Spelled(Inner(key))}\" ({(open >= 0 ? $"{Slots[open]}: " : "")}{Quote(dropped)})");
        return value is Token.Text or Token.Word ? After(v + 1) : LineEnd(v);
    }

    /// <summary>
    /// Where the reading goes on after a value that is a whole token but not a whole entry: at the next entry on its line,
    /// past words and commas, since the quotes still pair as they did; else at the line's end.
    /// </summary>
    readonly int After(int i)
    {
        while (i < pieces.Count && pieces[i].Token is Token.Word or Token.Comma)
            i++;
        return i < pieces.Count && IsEntry(i) ? i : LineEnd(i);
    }

    /// <summary>Begins the slot that a name tells, or the one that the store writes next.</summary>
    int Begin(int? slot, Piece key, int v, bool braced)
    {
        if (open >= 0)
            closed = open;
        Settle(slot);
        var place = slot ?? Math.Min(closed + 1, Slots.Length - 1);
        if (slot == null && found.SlotsTaken.Spells())
            found.SlotsTaken.Add($"\"{Spelled(Inner(key))}\" as \"{Slots[place]}\"");
        (open, named) = (place, null);
        if (braced)
            return v + 1;
        Slip(key.Start);
        return LineEnd(v);
    }

    void Keep(int key, int value)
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

    void TakePiece(int slot, int key, int value)
    {
        var (piece, kind) = (pieces[value], pieces[value].Token switch { Token.Text => Kind.Text, Token.Word => Kind.Bare, _ => Kind.Nested });
        Take(slot, Inner(pieces[key]), kind, kind == Kind.Nested ? [] : bytes[piece.Start..piece.End]);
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
        Slip(pieces[outside[0].Key].Start);
        if (slot is { } into)
        {
            if (into != closed && found.SlotsTaken.Spells())
                found.SlotsTaken.Add($"line {Line(pieces[outside[0].Key].Start)} as in \"{Slots[into]}\"");
            foreach (var (key, value) in outside)
                TakePiece(into, key, value);
            closed = Math.Max(closed, into);
        }
        else
        {
            foreach (var (key, _) in outside)
            {
                if (found.Dropped.Spells())
                    found.Dropped.Add($"\"{Spelled(Inner(pieces[key]))}\" (between two slots)");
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
    readonly bool Whole(int i)
    {
        var (line, comma) = (false, false);
        for (; i < pieces.Count; i++)
        {
            switch (pieces[i].Token)
            {
                case Token.Line when comma && !line:
                    return true;
                case Token.Line:
                    line = true;
                    continue;
                case Token.Comma:
                    comma |= !line;
                    continue;
                case Token.Close:
                    return Closes(i + 1);
                default:
                    return (line || comma) && IsEntry(i);
            }
        }
        return line || comma;
    }

    /// <summary>
    /// Whether what follows a slot's closing brace on its line is what may follow one: more of them, or a name; or,
    /// once the last slot's brace and the file's have closed, anything, which is passed over.
    /// </summary>
    readonly bool Closes(int i)
    {
        var braces = 1;
        for (; i < pieces.Count && pieces[i].Token is Token.Close or Token.Comma; i++)
            braces += pieces[i].Token == Token.Close ? 1 : 0;
        return i == pieces.Count || pieces[i].Token == Token.Line || IsEntry(i) || open == Slots.Length - 1 && braces >= 2;
    }

    /// <summary>Whether entries stand outside any slot that no brace has closed, so that which slot they belong to waits.</summary>
    readonly bool Pending => outside.Count > 0 && !outsideClosed;

    readonly bool IsEntry(int i) => pieces[i].Token == Token.Text && i + 1 < pieces.Count && pieces[i + 1].Token == Token.Colon;

    /// <summary>The piece after a value within a value that closes on its own line, or null where it does not.</summary>
    readonly int? NestedEnd(int i)
    {
        for (var depth = 0; i < pieces.Count && pieces[i].Token != Token.Line; i++)
        {
            depth += pieces[i].Token switch { Token.Open => 1, Token.Close or Token.Bracket => -1, _ => 0 };
            if (depth == 0)
                return i + 1;
        }
        return null;
    }

    readonly int LineEnd(int i)
    {
        while (i < pieces.Count && pieces[i].Token != Token.Line)
            i++;
        return i;
    }

    /// <summary>A key's or a text's bytes within its quotes.</summary>
    readonly ReadOnlySpan<byte> Inner(Piece text) => bytes[(text.Start + 1)..Math.Max(text.Start + 1, text.End - 1)];

    /// <summary>The file cut into pieces: texts, words, punctuation and line breaks. A comment is passed over.</summary>
    List<Piece> Pieces()
    {
        List<Piece> all = [];
        var blocks = true;
        for (var i = 0; i < bytes.Length;)
        {
            if (bytes[i] is (byte)' ' or (byte)'\t' or (byte)'\r')
            {
                i++;
                continue;
            }
            var (token, end) = bytes[i] switch
            {
                (byte)'\n' => (Token.Line, i + 1),
                (byte)'"' => TextEnd(i),
                (byte)',' => (Token.Comma, i + 1),
                (byte)':' => (Token.Colon, i + 1),
                (byte)'{' or (byte)'[' => (Token.Open, i + 1),
                (byte)'}' => (Token.Close, i + 1),
                (byte)']' => (Token.Bracket, i + 1),
                _ => (Token.Word, WordEnd(i)),
            };
            // A comment that never closes closes none after it either: the search for its end runs once.
            var comment = bytes[i] == '/' ? CommentEnd(i, blocks) : 0;
            blocks &= comment >= 0;
            if (comment > 0)
            {
                Slip(i);
                i = comment;
                continue;
            }
            all.Add(new(token, i, end));
            i = end;
        }
        return all;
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

    /// <summary>Where a comment that begins here ends; 0 where none begins, -1 where one begins and never ends.</summary>
    readonly int CommentEnd(int start, bool blocks)
    {
        if (start + 1 >= bytes.Length)
            return 0;
        var rest = bytes[(start + 2)..];
        return bytes[start + 1] switch
        {
            (byte)'/' => rest.IndexOf((byte)'\n') is var end and >= 0 ? start + 2 + end : bytes.Length,
            (byte)'*' => blocks && rest.IndexOf("*/"u8) is var close and >= 0 ? start + 4 + close : -1,
            _ => 0,
        };
    }
}
