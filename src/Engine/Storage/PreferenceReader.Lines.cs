using System.Buffers;

namespace NitroRibbon.Engine.Storage;

// A file that is not whole JSON, read line by line.
ref partial struct PreferenceReader
{
    // The bytes that end a word: space, punctuation, a quote and the slash that may begin a comment.
    static readonly SearchValues<byte> WordEnds = SearchValues.Create(" \t\r\n,:\"{}[]/"u8);

    // The bytes of a number or a key outside its quotes: ASCII letters and digits, a sign, a point, a low line, an escape.
    static readonly SearchValues<byte> WordBytes =
        SearchValues.Create("0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz+-._\\"u8);

    enum Token { Text, Cut, Word, Colon, Comma, Open, Close, Bracket, Line, End }

    /// <summary>What follows entries outside any slot: a slot's name, more entries, or the file's end.</summary>
    enum Follower { Name, Entry, End }

    readonly record struct Piece(Token Token, int Start, int End);

    /// <summary>
    /// Reads the entries of a file that is not whole JSON. No text goes past its line, and a value counts only where
    /// what follows shows that it is whole: a comma and then the end of the line, the next entry or the slot's end; or
    /// the end of the slot; or the end of the line and then an entry or the slot's end. Whatever else follows a value
    /// costs its entry; the reading goes on at the next entry on its line where only words and commas stand before it,
    /// and else at the next line. A text out of place, or a word run into a quote, costs the rest of its line, whose
    /// quotes may pair wrongly after it, but no slot's brace or name on it. Bytes out of place between entries are
    /// passed over.
    /// </summary>
    /// <remarks>
    /// A slot is begun by its name, wherever it stands, by a line that reads as a name does, or by a key that is not
    /// one of the slots' names, at the place of the slot that the store writes after the last one begun, whatever stray
    /// braces stand before it, or of a later slot whose name it is one edit from. Entries outside any slot are the
    /// slot's whose brace closed them in too early, or else, where a slot's name was lost, the one that the store
    /// writes there; what follows them, and on which side of them bytes were passed over, tells which, and where it
    /// does not, or where bytes passed over among them may have held a name, they are lost. The store writes no
    /// fraction among the ints, so one read into the int slot after a slip shows that the entries read with it are
    /// another slot's: they are lost. Where bytes passed over may have closed a slot unseen, no entry is kept until a
    /// slot's own name. Entries read after a slip wait for the next slot's own name or the file's end: where that shows
    /// a slot begun unseen among the bytes passed over, they may be its own, and are lost. A line that holds a later
    /// slot's name, or one edit from it, begins that slot, and the line after a slot's name, before any entry, is the
    /// rest of that name. A line of one byte, or a comma alone, after a value is its slot's close, spoilt. A text that
    /// ends in a brace that the file then lacks, or a number whose next line begins with digits, is cut where a quote
    /// or a point went astray. Bytes that are not UTF-8 make a file no JSON. Once the file's object has closed after
    /// its three slots, whatever follows is passed over.
    /// </remarks>
    void ReadLines(int fault)
    {
        (open, closed, lastClose) = (-1, -1, bytes.LastIndexOf("*/"u8));
        first = PieceAt(0).Start;
        for (var place = 0; place < bytes.Length;)
        {
            var next = Next(place);
            // A reading that stands still would never end; it is the reader's fault, told as one.
            place = next > place ? next : throw new InvalidOperationException($"The reading stands still at byte {place}.");
        }
        Settle(Follower.End);
        Sure(Math.Max(open, closed) < Slots.Length - 1);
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
        // A slot's closing brace spoilt, after its last value: its line holds one byte, or the comma after it alone.
        if (open >= 0 && !Pending && piece.Token is Token.Comma or Token.Word && SpoiltClose(piece) && AfterValue(piece))
        {
            Slip(piece.Start);
            Close();
            closedEarly |= piece.Token == Token.Comma;
            return piece.End;
        }
        switch (piece.Token)
        {
            case Token.Line:
                return piece.End;
            case Token.Comma:
                more |= open >= 0;
                return piece.End;
            // The file's own opening brace.
            case Token.Open when piece.Start == first:
                return piece.End;
            case Token.Close:
                Close();
                return piece.End;
            case Token.Text when IsEntry(piece) && !Astray(piece):
                return Entry(piece);
            default:
                var slips = found.Slips;
                Slip(piece.Start);
                if (NameLine(piece) is (true, var slot))
                {
                    Open(slot, piece, true, slips);
                    return Skip(piece, begun: true);
                }
                if (SpoiltNameLine(piece) is { } spoilt)
                {
                    Open(null, piece, true, slips, spoilt);
                    return Skip(piece, begun: true);
                }
                if (piece.Token == Token.Open)
                    return NestedEnd(piece) ?? Skip(piece);
                Named(piece);
                return piece.Token is Token.Text or Token.Cut || Touches(piece) ? Skip(piece) : piece.End;
        }
    }

    void Close()
    {
        if (Pending)
            outsideClosed = true;
        else if (open >= 0)
        {
            (closed, open, closedWhole, slipsClosing) = (open, -1, !more, found.Slips);
            closedEarly = entries == entriesAtOpen || PieceAt(at + 1).Token == Token.Comma;
        }
        else
        {
            // The file's brace after entries that a brace closed outside any slot: they were the last slot's.
            outsideLast |= outside.Count > 0;
            // The file's object closes; before its last slot, the brace is out of place and the reading goes on. Entries
            // that a brace closed before it wait for what follows: a slot's close after a stray one is no file's end, and
            // nor is a brace that an entry follows on its line where the last slot closed as it began, or with a comma
            // after it as only a slot before the last is: a stray brace closed it.
            if (closed == Slots.Length - 1 && closedWhole
                && !(closedEarly && EntryOnLine(Following(new(Token.Close, at, at + 1)))))
                done = true;
            else
                Slip(at);
        }
    }

    int Entry(Piece key)
    {
        more = false;
        var value = Following(Following(key));
        // Bytes that no value holds before a brace are a slip of the white space before it; a comma is not, being the one
        // that follows a value lost.
        if (Junk(value) && Following(value).Token == Token.Open)
            value = Following(value);
        var (slot, braced) = (SlotNamed(Inner(key)), value.Token == Token.Open);
        // Within a slot, a square bracket is a slot's brace only after a name or one near it: the store writes no other.
        var slotBrace = braced && (bytes[value.Start] == '{' || open < 0 || slot != null || Resembled(Inner(key)) != null);
        // A slot's name begins its slot whatever follows it. So does a key whose brace is followed as a slot's is: by the
        // line's end and then a key, by an entry or by a key's letters, wherever it stands, since the store writes no
        // value that is a brace; or by the brace that closes it, outside any slot or alone on the line, as an empty
        // slot's is. A brace before a number, on its line or the next, is a slip within an entry. Outside any slot, so
        // does a key that ends its line, its brace lost or a word that holds no number in its place, before an entry on
        // the next: the store writes every value on its key's line; and so does such a key within a slot where it is one
        // edit from a later slot's name. Such a word after a brace, before the line's end or an entry, is a line break
        // whose bits flipped.
        var after = braced && BrokenLine(Following(value)) ? Token.Line : Following(value).Token;
        if (slot != null || slotBrace && (after is Token.Line && SlotFollows(Following(value)) || after == Token.End
            || IsEntry(Following(value)) || Key(Following(value))
            || after == Token.Close && (open < 0 || Following(Following(value)).Token is Token.Line or Token.End))
            || (open < 0 || Resembled(Inner(key)) > open) && (value.Token == Token.Line ? IsEntry(Following(value))
                : NoNumber(value) && Following(value).Token == Token.Line && IsEntry(Following(Following(value)))))
            return Begin(slot, key, value, braced);
        if (braced && NestedEnd(value) is { } end && Whole(end))
        {
            Keep(key, value);
            return end;
        }
        if (value.Token is Token.Text or Token.Word && Whole(value.End) && !CommaWithin(value) && !RunOver(value)
            && !PointFlipped(value) && !(value.Token == Token.Word && value.End < bytes.Length && bytes[value.End] == '/'))
        {
            Keep(key, value);
            return value.End;
        }

        var dropped = value.Token != Token.End ? value.Start : key.End;
        if (slot == null && SpoiltNameLine(key) is { } spoilt)
        {
            var slips = found.Slips;
            Slip(key.Start);
            Open(null, key, true, slips, spoilt);
            return Skip(key, begun: true);
        }
        Slip(dropped);
        if (found.Dropped.Spells())
            found.Dropped.Add($"\"{Spelled(Inner(key))}\" ({(open >= 0 ? $"{Slots[open]}: " : "")}{Quote(dropped)})");
        return value.Token is Token.Text or Token.Word ? After(value.End) : Skip(value);
    }

    /// <summary>Whether an entry stands at a piece, or after commas on its line.</summary>
    readonly bool EntryOnLine(Piece piece)
    {
        while (piece.Token == Token.Comma)
            piece = Following(piece);
        return IsEntry(piece);
    }

    /// <summary>
    /// Whether a text ends in the comma that its entry lacks after it, where an entry follows on the next line: its
    /// closing quote is one that went astray past the comma, and the quote that closed it is lost.
    /// </summary>
    readonly bool CommaWithin(Piece value)
    {
        if (value.Token != Token.Text || Inner(value).TrimEnd(" \t"u8) is not [.., (byte)',']
            || Following(value).Token != Token.Line)
            return false;
        var piece = Following(value);
        while (piece.Token == Token.Line)
            piece = Following(piece);
        return IsEntry(piece);
    }

    /// <summary>
    /// Whether a text ends in a brace that the file lacks after it: no more than closes follow it to the file's end, fewer
    /// than its slot and the file need. Its closing quote is one that went astray past the brace, and the quote that
    /// closed it is lost.
    /// </summary>
    readonly bool RunOver(Piece value)
    {
        if (value.Token != Token.Text || Inner(value).TrimEnd(" \t\r\n"u8) is not [.., (byte)'}'])
            return false;
        var closes = 0;
        for (var piece = Following(value); piece.Token != Token.End; piece = Following(piece))
        {
            if (piece.Token is not (Token.Close or Token.Line))
                return false;
            closes += piece.Token == Token.Close ? 1 : 0;
        }
        return closes < (open >= 0 ? 2 : 1);
    }

    /// <summary>
    /// Whether a number that may hold a fraction is followed by two commas: the first may be its point, one bit from a
    /// comma, and the digits after it lost. An integer holds no point, and a second comma after it costs nothing.
    /// </summary>
    readonly bool PointFlipped(Piece value) => value.Token == Token.Word && open != 0
        && Following(value).Token == Token.Comma && Following(Following(value)).Token == Token.Comma;

    /// <summary>
    /// Where the reading goes on after a value that is a whole token but not a whole entry: at the next entry on its line,
    /// past words and commas, since the quotes still pair as they did; else at the line's end.
    /// </summary>
    int After(int place)
    {
        var piece = PieceAt(place);
        while (piece.Token is Token.Word or Token.Comma && !Touches(piece))
            piece = Following(piece);
        return IsEntry(piece) ? piece.Start : Skip(piece);
    }

    /// <summary>
    /// Where the reading goes on past what is out of place: at the line's end, or at a slot's name before it. A brace
    /// passed over closes the slot open, whose entries on the lines after it then wait for what follows them. Where the
    /// quotes pair wrongly, a slot's name shows as a word that a quote, a colon and a brace follow, and where its colon
    /// was lost, as a text that a brace follows; the slot of the last such name on the line is open after it. So no
    /// slot's end or name is passed over for the entries that follow it.
    /// </summary>
    /// <remarks>
    /// Where the quotes pair wrongly from the first piece passed over, a closing brace within the bytes passed over may
    /// have closed the slot unseen, and another begun, so the entries that follow are lost until a slot's own name.
    /// </remarks>
    /// <param name="begun">Whether the bytes passed over are a slot's name that began the slot open, so that a brace
    /// among them closed the one before it.</param>
    int Skip(Piece piece, bool begun = false)
    {
        int? name = null;
        var (start, astray) = (piece.Start, PairsWrongly(piece));
        for (; piece.Token is not (Token.Line or Token.End); piece = Following(piece))
        {
            if (piece.Token == Token.Text && IsEntry(piece) && SlotNamed(Inner(piece)) != null)
                return piece.Start;
            if (piece.Token == Token.Close && open >= 0)
                (closed, open, closedWhole, slipsClosing) = (open, -1, false, found.Slips);
            if (piece.Token == Token.Word && Unpaired(piece) is { } slot)
                (name, start) = (slot, piece.End);
            if (piece.Token == Token.Text && SlotNamed(Inner(piece)) is { } own && Following(piece).Token == Token.Open)
                (name, start) = (own, piece.End);
        }
        // Bytes after the last name seen may have closed its slot unseen too.
        if (astray && !begun && Parts(bytes[start..piece.Start]))
            (unknown, open) = (true, -1);
        else if (name is { } named)
            Open(named, piece, false);
        return piece.Start;
    }

    /// <summary>Whether bytes hold what parts two slots on one line: a closing brace, a comma and a quote.</summary>
    static bool Parts(ReadOnlySpan<byte> passed)
    {
        for (var close = passed.IndexOf((byte)'}'); close >= 0; close = passed.IndexOf((byte)'}'))
        {
            passed = passed[(close + 1)..].TrimStart(" \t\r"u8);
            if (passed is [(byte)',', ..] && passed[1..].TrimStart(" \t\r"u8) is [(byte)'"', ..])
                return true;
        }
        return false;
    }

    /// <summary>
    /// The slot whose name a word is, where a quote, a colon and a brace follow it as they follow a name, the colon on
    /// its line or the next, and the brace spoilt or not: no key but a slot's name is so spelt.
    /// </summary>
    readonly int? Unpaired(Piece word)
    {
        if (SlotNamed(bytes[word.Start..word.End]) is not { } slot)
            return null;
        var rest = bytes[word.End..];
        return rest.StartsWith("\""u8) && rest[1..].TrimStart(" \t\r\n"u8) is [(byte)':', .. var brace]
            && brace.TrimStart(" \t"u8) is [(byte)'{', ..] or [not (byte)'"', ..] ? slot : null;
    }

    /// <summary>
    /// Whether the quotes may pair wrongly from a piece out of place on: a text cut short by the line's end, a word run
    /// into a quote, or a text run into a word.
    /// </summary>
    readonly bool PairsWrongly(Piece piece) => piece.Token == Token.Cut || Touches(piece) || piece.Token == Token.Text
        && (piece.Start > 0 && InWord(bytes[piece.Start - 1]) || piece.End < bytes.Length && InWord(bytes[piece.End]));

    /// <summary>
    /// Whether a key is what stands between two texts rather than a key: it begins with the comma or the colon that
    /// follows a text, or it holds a colon and a brace, as a slot's name does, or, unless it is one edit from a slot's
    /// name, it begins with a slot's name and then punctuation, or a colon or a brace later, or with a colon after a
    /// slot's name or one edit from it, as a name does whose closing quote was lost, or it holds the comma that stood
    /// between two entries. Its quotes are two that went astray. So is an empty key that neither a brace nor a comma
    /// stands before: its first quote closes a text that a line break or a stray byte cut; a key run into a text or a
    /// word before it that begins with punctuation: its first quote may close that text, and the punctuation be what
    /// stood between the two, spoilt; a key run into a word that is no number, as no bare value is: its first quote
    /// stands within a key; and a key that begins a line after one that ends within a text: its first quote may close
    /// that text.
    /// </summary>
    readonly bool Astray(Piece key)
    {
        // A slot's own name begins its slot wherever it stands.
        if (SlotNamed(Inner(key)) != null)
            return false;
        var inner = Inner(key).TrimStart(" \t"u8);
        var colon = inner.IndexOf((byte)':');
        return inner is [(byte)',' or (byte)':', ..] || ColonBrace(inner) || Resembled(inner) == null
                && (colon > 0 && (SlotNamed(inner[..colon]) ?? Resembled(inner[..colon])) != null
                || inner.IndexOfAnyExceptInRange((byte)'a', (byte)'z') is > 0 and var end && (!InWord(inner[end])
                    || inner[end..].ContainsAny((byte)':', (byte)'{')) && SlotNamed(inner[..end]) != null)
            || inner.Contains((byte)',')
            || key.End - key.Start == 2 && bytes[..key.Start].TrimEnd(" \t\r"u8) is not [.., (byte)'{' or (byte)',']
            || key.Start > 0 && bytes[key.Start - 1] is var before && (before == '"' || InWord(before))
                && inner is [var start, ..] && !InWord(start)
            || key.Start > 0 && InWord(bytes[key.Start - 1]) && !IsNumber(WordBefore(key.Start))
            || key.Start > 0 && bytes[key.Start - 1] == '\n' && EndsInText(key.Start - 1);
    }

    /// <summary>The word that ends at a place.</summary>
    readonly ReadOnlySpan<byte> WordBefore(int end) => bytes[(bytes[..end].LastIndexOfAny(WordEnds) + 1)..end];

    /// <summary>Whether the line that ends at a line break ends within a text, its closing quote lost or moved.</summary>
    readonly bool EndsInText(int lineBreak)
    {
        var line = bytes[..lineBreak];
        line = line[(line.LastIndexOf((byte)'\n') + 1)..];
        var within = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
                within = !within;
            else if (within && line[i] == '\\')
                i++;
        }
        return within;
    }

    /// <summary>Whether bytes hold a colon that a brace follows, past white space, as a slot's name and its brace do.</summary>
    static bool ColonBrace(ReadOnlySpan<byte> inner)
    {
        for (var colon = inner.IndexOf((byte)':'); colon >= 0; colon = inner.IndexOf((byte)':'))
        {
            inner = inner[(colon + 1)..].TrimStart(" \t"u8);
            if (inner is [(byte)'{', ..])
                return true;
        }
        return false;
    }

    /// <summary>
    /// Begins the slot that a name tells, or else the one that the store writes after the last slot begun: after the
    /// entries that a stray brace put outside it too, which are that slot's.
    /// </summary>
    int Begin(int? slot, Piece key, Piece value, bool braced)
    {
        Open(slot, key, !braced || Following(value).Token is Token.Line or Token.End || BrokenLine(Following(value)));
        if (braced)
            return value.End;
        Slip(key.Start);
        return Skip(value);
    }

    /// <param name="slips">The slips counted before the bytes that begin the slot, where those are one.</param>
    /// <param name="like">The slot whose name the bytes that begin it resemble, where they were read as a name.</param>
    void Open(int? slot, Piece key, bool brace, int? slips = null, int? like = null)
    {
        EndRun();
        // The line after a slot's name, before any entry, is the rest of that name, which a line break split, where it
        // begins there; where it holds the name of the slot begun, that slot is sure.
        if ((slot == null || slot == open) && open >= 0 && entries == entriesAtOpen
            && bytes[..key.Start].TrimEnd(" \t\r"u8) is [.., (byte)'\n']
            && bytes[Math.Min(openedAt, key.Start)..key.Start].Count((byte)'\n') == 1)
        {
            if (slot != null)
            {
                Sure(slot != closed + 1);
                unknown = false;
            }
            return;
        }
        if (open >= 0)
            closed = open;
        var last = outside.Count > 0 && outsideClosed ? named ?? Math.Max(closed, 0) : closed;
        var place = slot ?? ((like ?? Resembled(SpoiltName(key))) is { } resembled && resembled > last + 1 ? resembled
            : Math.Min(last + 1, Slots.Length - 1));
        Settle(Follower.Name, place, slips);
        if (slot == null && found.SlotsTaken.Spells())
            found.SlotsTaken.Add($"\"{Spelled(Inner(key))}\" as \"{Slots[place]}\"");
        // A slot begun by place is no proof of where the reading stands; its own name is.
        if (slot != null)
            Sure(place != closed + 1);
        (open, named, more, entriesAtOpen, openedAt) = (place, null, brace, entries, key.Start);
        unknown &= slot == null;
    }

    /// <summary>
    /// The name that a piece begins, where it begins a slot without a name that the store writes: a key's bytes within
    /// its quotes, or else the bytes up to the colon on its line. Quotes and white space within it are a slip's.
    /// </summary>
    readonly ReadOnlySpan<byte> SpoiltName(Piece key)
    {
        if (key.Token == Token.Text && Following(key).Token == Token.Colon)
            return Inner(key);
        var line = bytes[key.Start..];
        return line[..(line.IndexOfAny((byte)':', (byte)'\n') is var end and >= 0 ? end : line.Length)];
    }

    /// <summary>
    /// The slot whose name a name that the store does not write is one edit from: a byte changed, lost or added. No two
    /// slots' names are within three edits of each other, so a name that a few edits spoilt resembles its own slot or none.
    /// </summary>
    static int? Resembled(ReadOnlySpan<byte> name)
    {
        // A name of more bytes than these, quotes and white space aside, resembles none.
        Span<byte> kept = stackalloc byte[16];
        var length = Unquoted(name, kept);
        for (var slot = 0; length >= 0 && slot < Slots.Length; slot++)
        {
            if (OneEditApart(kept[..length], SlotName(slot)))
                return slot;
        }
        return null;
    }

    /// <summary>
    /// Copies a name's bytes without the quotes and white space that slips put among them, and tells how many it kept;
    /// -1 where they do not fit.
    /// </summary>
    static int Unquoted(ReadOnlySpan<byte> name, Span<byte> kept)
    {
        var length = 0;
        foreach (var b in name)
        {
            if (b is (byte)'"' or (byte)' ' or (byte)'\t' or (byte)'\r')
                continue;
            if (length == kept.Length)
                return -1;
            kept[length++] = b;
        }
        return length;
    }

    /// <summary>Whether two names are the same but for one byte changed, lost or added.</summary>
    static bool OneEditApart(ReadOnlySpan<byte> longer, ReadOnlySpan<byte> shorter)
    {
        if (longer.Length < shorter.Length)
            return OneEditApart(shorter, longer);
        if (longer.Length - shorter.Length > 1)
            return false;
        var same = longer.CommonPrefixLength(shorter);
        return same == shorter.Length
            || longer[(same + 1)..].SequenceEqual(shorter[(longer.Length == shorter.Length ? same + 1 : same)..]);
    }

    void Keep(Piece key, Piece value)
    {
        (entries, valueEnd) = (entries + 1, value.End);
        if (unknown)
        {
            if (found.Dropped.Spells())
                found.Dropped.Add($"\"{Spelled(Inner(key))}\" (in a slot that cannot be told)");
            return;
        }
        if (open >= 0)
        {
            if (run.Count > 0 && runSlot != open)
                EndRun();
            runSlot = open;
            run.Add((key, value));
            return;
        }
        if (outsideClosed)
            Settle(Follower.Entry);
        if (outside.Count == 0)
            (outsideAfterSlip, slipsAtOutside) = (found.Slips > slipsClosing, found.Slips);
        outside.Add((key, value));
        slipsAfterOutside = found.Slips;
    }

    /// <summary>
    /// Takes the entries read into one slot since the last slip. The store writes no fraction among the ints, so one
    /// there after a slip shows that the bytes passed over held another slot's name, and that they are all that slot's:
    /// they are lost.
    /// </summary>
    void EndRun()
    {
        if (run.Count == 0)
            return;
        var astray = runSlot == 0 && found.Slips > 0 && Fraction(run);
        foreach (var (key, value) in run)
        {
            if (!astray)
                TakePiece(runSlot, key, value);
            else if (found.Dropped.Spells())
                found.Dropped.Add($"\"{Spelled(Inner(key))}\" (among ints, beside a fraction)");
        }
        run.Clear();
    }

    /// <summary>Whether any of the values is a number with a fraction, which no int is.</summary>
    readonly bool Fraction(List<(Piece Key, Piece Value)> entries)
    {
        foreach (var (_, value) in entries)
        {
            if (value.Token == Token.Word && IsNumber(bytes[value.Start..value.End])
                && ReadInt(Kind.Bare, bytes[value.Start..value.End], out _) == Taken.Not)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Takes an entry into its slot, or, after a slip since the reading was last sure of its slot, holds it until a
    /// slot's name or the file's end shows whether a slot was begun unseen among the bytes passed over.
    /// </summary>
    void TakePiece(int slot, Piece key, Piece value)
    {
        if (found.Slips > sure)
            doubted.Add((slot, key, value));
        else
            TakeNow(slot, key, value);
    }

    /// <summary>
    /// Settles the entries held since the last slip, at a point where the reading is sure of its slot again: a slot's own
    /// name, or the file's end. The store writes its slots in order, so a slot reached that is not the one after the last
    /// shows that the one between was begun somewhere unseen, and the entries held may be that slot's: they are lost.
    /// </summary>
    void Sure(bool skipped)
    {
        EndRun();
        foreach (var (slot, key, value) in doubted)
        {
            if (!skipped)
                TakeNow(slot, key, value);
            else if (found.Dropped.Spells())
                found.Dropped.Add($"\"{Spelled(Inner(key))}\" (after a slot begun unseen)");
        }
        doubted.Clear();
        sure = found.Slips;
    }

    void TakeNow(int slot, Piece key, Piece value)
    {
        var kind = value.Token switch { Token.Text => Kind.Text, Token.Word => Kind.Bare, _ => Kind.Nested };
        Take(slot, Inner(key), kind, kind == Kind.Nested ? [] : bytes[value.Start..value.End]);
    }

    /// <summary>
    /// Gives the entries outside any slot to the slot that they belong to, now that what follows them is known: the
    /// name of a slot (<paramref name="next"/>), more entries, or the file's end. Where it stays unclear, they are lost.
    /// </summary>
    /// <param name="slips">The slips counted before the bytes that begin the next slot, where those are one.</param>
    void Settle(Follower follower, int next = 0, int? slips = null)
    {
        EndRun();
        if (outside.Count == 0)
            return;
        int? slot = named ?? (outsideClosed, follower) switch
        {
            // Closed by a brace: the rest of a slot that a stray brace closed too early, or a slot whose name was lost
            // where the next name or the file's end shows that one was. Where the next name is not the next slot's, the
            // one between was begun either among the bytes passed over before them, where its name was lost, or among
            // those passed over after them, where a stray brace closed them out of the slot before it; where bytes
            // were passed over on one side only, that side holds it, and else they are lost.
            (true, Follower.Name) when next - 1 > Math.Max(closed, 0) =>
                (slipsAfterOutside > slipsAtOutside, outsideAfterSlip, (slips ?? found.Slips) > slipsAfterOutside) switch
                {
                    (true, _, _) or (_, true, true) => null,
                    (_, false, true) => Math.Max(closed, 0),
                    _ => next - 1,
                },
            (true, Follower.Name) => Math.Max(closed, 0),
            // Followed by more entries, they are the rest of the slot closed before them or the first of the next one,
            // whose name was lost, and no byte tells which, unless the last slot closed before them.
            (true, Follower.Entry) => closed == Slots.Length - 1 ? closed : null,
            (true, _) => outsideLast ? Slots.Length - 1 : Math.Min(closed + 1, Slots.Length - 1),
            // Not closed: before a slot's name, the slot's before it, where no slot can stand between; else the last
            // entry of one slot or the first of the next.
            _ => follower == Follower.Name && next == closed + 1 ? Math.Max(closed, 0) : null,
        };
        Slip(outside[0].Key.Start);
        if (slot == 0 && Fraction(outside))
            slot = null;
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
        (outsideClosed, outsideLast, named) = (false, false, null);
    }

    /// <summary>
    /// Notes the slot whose name stands within bytes out of place, outside any slot. Entries that a brace closed before
    /// it are not that slot's, but the ones that follow; what it names tells which theirs is.
    /// </summary>
    void Named(Piece piece)
    {
        var stray = bytes[piece.Start..piece.End];
        for (var slot = 0; open < 0 && !Pending && slot < Slots.Length; slot++)
        {
            if (stray.IndexOf(SlotName(slot)) >= 0)
            {
                Settle(Follower.Name, slot);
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
                // A number on the next line is the rest of this one, cut by a line break after its point turned into a
                // comma.
                case Token.Line when comma && !line:
                    return !NumberAfter(piece);
                case Token.Line:
                    line = true;
                    continue;
                case Token.Comma when line && !comma && SpoiltClose(piece):
                    return true;
                case Token.Comma:
                    comma |= !line;
                    continue;
                case Token.Close:
                    return Closes(piece.End);
                default:
                    return (line || comma) && IsEntry(piece) || line && !comma && SpoiltClose(piece);
            }
        }
    }

    /// <summary>
    /// Whether a piece is all of its line but for a comma after it, one byte that is no quote, opening bracket or byte of a
    /// number, or the comma alone: a slot's closing brace, spoilt or lost, since the store writes no shorter line.
    /// </summary>
    readonly bool SpoiltClose(Piece piece)
    {
        if (!ShortLine(piece, 16, out var line))
            return false;
        line = line.TrimEnd(" \t\r"u8);
        if (line is [.. var rest, (byte)','])
            line = rest;
        return line.IsEmpty || line is [var b] && !"\"{[0123456789.eE+-"u8.Contains(b);
    }

    /// <summary>
    /// Whether the last value kept ends on the line before a piece, or a few blank lines up, and only commas and white
    /// space stand between them. A few lines are a few bytes, so that no long run of them is read again at every piece.
    /// </summary>
    readonly bool AfterValue(Piece piece) => valueEnd <= piece.Start && piece.Start - valueEnd <= 64
        && bytes[valueEnd..piece.Start] is var between && between.Contains((byte)'\n')
        && !between.ContainsAnyExcept(" \t\r\n,"u8);

    /// <summary>
    /// The line that a piece begins, where it begins one and the line ends within a few bytes: a line so short is found
    /// without reading on to the end of a long one.
    /// </summary>
    readonly bool ShortLine(Piece piece, int most, out ReadOnlySpan<byte> line)
    {
        line = bytes[piece.Start..Math.Min(bytes.Length, piece.Start + most)];
        if (bytes[..piece.Start].TrimEnd(" \t\r"u8) is [.., not (byte)'\n'])
            return false;
        var end = line.IndexOf((byte)'\n');
        line = end >= 0 ? line[..end] : line;
        return end >= 0 || piece.Start + line.Length == bytes.Length;
    }

    /// <summary>Whether the first piece after a line's end and any blank lines after it is a number.</summary>
    readonly bool NumberAfter(Piece line)
    {
        var piece = Following(line);
        while (piece.Token == Token.Line)
            piece = Following(piece);
        return piece.Token == Token.Word && IsNumber(bytes[piece.Start..piece.End]);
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

    /// <summary>
    /// Whether a line out of place from this piece on is a slot's name, as the store writes one: a line of its own that
    /// ends in a colon and a brace, or in a text and a brace, or that holds a slot's name alone; colons alone before the
    /// brace are no name. Such a line begins a slot wherever it stands, the one whose name its bytes hold or else the one
    /// that the store writes next, so that no slot's entries are read into the one before it.
    /// </summary>
    readonly (bool Begins, int? Slot) NameLine(Piece piece)
    {
        var before = bytes[..piece.Start].TrimEnd(" \t\r"u8);
        if (before.Length > 0 && before[^1] != '\n')
            return (false, null);
        var line = bytes[piece.Start..];
        line = line[..(line.IndexOf((byte)'\n') is var end and >= 0 ? end : line.Length)];
        // A slot's own name alone on its line, whose colon and brace a line break put on the next.
        var text = piece.End - piece.Start;
        if (piece.Token == Token.Text && SlotNamed(Inner(piece)) is { } own && line[text..].Trim(" \t\r:"u8).IsEmpty)
            return (true, own);
        // A name before the colon, a name alone whose colon was lost, or a slot's own name before a slip.
        if (line.TrimEnd(" \t\r[]"u8) is not [.. var name, (byte)'{']
            || !(name.TrimEnd(" \t"u8) is [_, .., (byte)':'] && !name.Trim(" \t:"u8).IsEmpty
            || piece.Token == Token.Text && (text <= name.Length && !name[text..].ContainsAny(WordBytes)
                && !name[text..].Contains((byte)'"') || SlotNamed(Inner(piece)) != null)))
            return (false, null);
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            if (line.IndexOf(SlotName(slot)) >= 0)
                return (true, slot);
        }
        return (true, null);
    }

    /// <summary>
    /// The slot whose name a line from this piece on is, where that is a slot after the last one begun, spoilt: a line of its own, or two
    /// that a line break split within a text, whose text, or whose letters with quotes and white space aside, are that
    /// slot's name or one edit from it, and after them
    /// a brace that ends the line, or no digit or capital, which the store's values hold. No key that the store writes is
    /// so near a slot's name.
    /// </summary>
    readonly int? SpoiltNameLine(Piece piece)
    {
        if (!ShortLine(piece, 32, out var line))
            return null;
        // Each line is no longer than half the room for them.
        Span<byte> kept = stackalloc byte[64];
        var length = Unquoted(line, kept);
        // A text that the line's end cuts, unless a brace ends the line, goes on on the next line, which ends in the
        // brace where the two are a name that a line break split; else only a slot's own name is one.
        var own = false;
        if (line.Count((byte)'"') % 2 != 0 && line.TrimEnd(" \t\r"u8) is not [.., (byte)'{'])
        {
            if (piece.Start + line.Length < bytes.Length && ShortLine(PieceAt(piece.Start + line.Length + 1), 32, out var rest)
                && rest.Count((byte)'"') % 2 != 0 && rest.TrimEnd(" \t\r"u8) is [.., (byte)'{'])
                length += Unquoted(rest, kept[length..]);
            else
                own = true;
        }
        // A text is the name, and else the line up to its last letter, or its first letters where only a slot's own
        // name may be one.
        var name = kept[..length];
        var text = piece.Token == Token.Text && piece.End - piece.Start > 2;
        var tail = text ? piece.End - piece.Start - 2 : own && name.IndexOfAnyExceptInRange((byte)'a', (byte)'z') is > 0 and var end
            ? end : name.LastIndexOfAnyInRange((byte)'a', (byte)'z') + 1;
        if (text && Inner(piece).ContainsAny(" \t\r\""u8) || tail == 0 || name is not [.., (byte)'{']
            && (name[tail..].ContainsAnyInRange((byte)'0', (byte)'9') || name[tail..].ContainsAnyInRange((byte)'A', (byte)'Z')))
            return null;
        return (SlotNamed(name[..tail]) ?? (own ? null : Resembled(name[..tail]))) is { } slot && slot > Math.Max(open, closed)
            ? slot : null;
    }

    /// <summary>
    /// Whether a word out of place runs into a quote, as a key's letters do where its opening quote went astray, whatever
    /// bytes a slip put among them: what follows on its line is a text cut at the wrong place. A word of punctuation alone
    /// is a slip of the white space before a key.
    /// </summary>
    readonly bool Touches(Piece word) => word.Token == Token.Word && word.End < bytes.Length && bytes[word.End] == '"'
        && !Junk(word);

    /// <summary>Whether entries stand outside any slot that no brace has closed, so that which slot they belong to waits.</summary>
    readonly bool Pending => outside.Count > 0 && !outsideClosed;

    /// <summary>
    /// Whether a text begins an entry: a colon follows it, and where it runs into a word before it, as a key does whose
    /// comma was lost, it holds no comma. One that does is a quote that went astray within a value, paired with the next
    /// key's.
    /// </summary>
    readonly bool IsEntry(Piece piece) => piece.Token == Token.Text && Following(piece).Token == Token.Colon
        && !(piece.Start > 0 && InWord(bytes[piece.Start - 1]) && Inner(piece).Contains((byte)','));

    /// <summary>Whether a byte is one of a number's or a key's outside its quotes.</summary>
    static bool InWord(byte b) => WordBytes.Contains(b);

    /// <summary>Whether a word is a key's letters, run into its closing quote where its opening quote was spoilt.</summary>
    readonly bool Key(Piece word) => Touches(word)
        && bytes[word.Start..word.End].ContainsAnyInRange((byte)'A', (byte)'z');

    /// <summary>Whether a word holds no byte of a number or a key: a slip of white space or punctuation.</summary>
    readonly bool Junk(Piece piece) => piece.Token == Token.Word && !bytes[piece.Start..piece.End].ContainsAny(WordBytes);

    /// <summary>
    /// Whether what follows a line's end is what follows a slot's brace: past stray punctuation and bytes before a
    /// quote, a key, whole or cut, or a key's letters; a close; or the file's end. A number there is the rest of an
    /// entry that a brace and a line break cut.
    /// </summary>
    readonly bool SlotFollows(Piece line)
    {
        var piece = Following(line);
        while (piece.Token is Token.Line or Token.Open or Token.Bracket or Token.Comma or Token.Colon
            || piece.Token == Token.Word && Following(piece).Token is Token.Text or Token.Cut)
            piece = Following(piece);
        return Key(piece) || piece.Token is Token.Text or Token.Cut or Token.Close or Token.End;
    }

    /// <summary>Whether a word holds no digit, so that it can be no number nor any part of one.</summary>
    readonly bool NoNumber(Piece piece) => piece.Token == Token.Word
        && !bytes[piece.Start..piece.End].ContainsAnyInRange((byte)'0', (byte)'9');

    /// <summary>Whether a word that holds no number stands where a line break does: the line's end or an entry follows.</summary>
    readonly bool BrokenLine(Piece piece) => NoNumber(piece)
        && (Following(piece).Token is Token.Line or Token.End || IsEntry(Following(piece)));

    /// <summary>
    /// The place after a value within a value that closes on its own line, each bracket by its own kind, or null where it
    /// does not: a brace that closes a square bracket is a slot's.
    /// </summary>
    readonly int? NestedEnd(Piece piece)
    {
        // Whether each of the innermost 64 brackets open is square, the innermost in the lowest bit; deeper ones are
        // counted only.
        var (depth, square) = (0, 0UL);
        for (; piece.Token is not (Token.Line or Token.End); piece = Following(piece))
        {
            if (piece.Token == Token.Open)
            {
                square = depth < 64 ? square << 1 | (bytes[piece.Start] == '[' ? 1UL : 0) : square;
                depth++;
            }
            else if (piece.Token is Token.Close or Token.Bracket)
            {
                if (depth <= 64 && (square & 1) != (piece.Token == Token.Bracket ? 1UL : 0))
                    return null;
                square = depth <= 64 ? square >> 1 : square;
                depth--;
            }
            if (depth == 0)
                return piece.End;
        }
        return null;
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
