/*
 * Turns a valid file and a seed into a damaged file plus a description of what was done. Mutate
 * runs one to three rounds, each working on the bytes the last one left: it tries a change to the
 * JSON tree when the bytes parse, and otherwise picks a byte-level change. All choices come from
 * one seeded generator, so reordering the tables, adding entries or moving a draw changes what
 * existing seeds produce. A failing seed can be replayed only while these stay the same.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Tests.Shared.Fuzz;

/// <summary>
/// Damages a valid file the way disks, editors and people do, the same way for the same seed:
/// flipped, cut, inserted and removed bytes, and for JSON values of the wrong type, huge and
/// non-finite numbers, deep nesting, duplicate keys, nulls, very long strings and missing members;
/// for binary layouts edge values in length prefixes (up to 5-byte 7-bit forms and beyond), counts
/// and object ids; also invalid UTF-8, byte order marks and an empty file. Each file gets one to three of these.
/// </summary>
public static class FileMutator
{
    /// <summary>
    /// A JsonNode can't hold text such as NaN or a repeated key, so this string goes into the tree
    /// and is swapped for raw text after writing. Its characters are ones the JSON writer leaves
    /// unescaped; otherwise the search would miss it.
    /// </summary>
    const string Placeholder = "@@mutated@@";

    /// <summary>
    /// Pieces of text put into the file as they stand, some of them deliberately not JSON. The 70
    /// nested arrays go past the default depth limit of 64 in System.Text.Json.
    /// </summary>
    static readonly string[] RawValues =
    [
        "null", "true", "false", "0", "-1", "1.5", "-0.0", "2147483648", "-2147483649", "1e400", "-1e400", "1e-400",
        "99999999999999999999999999999999", "NaN", "Infinity", "-Infinity", "\"NaN\"", "\"Infinity\"", "\"-Infinity\"",
        "\"\"", "\"   \"", "\"text\"", "\"\\u0000\"", "\"\\ud800\"", "[]", "{}", "[1, \"two\", null]", "{\"a\": {\"b\": 1}}",
        new string('[', 70) + new string(']', 70),
        string.Concat(Enumerable.Repeat("{\"d\":", 2000)) + "1" + new string('}', 2000),
        "\"" + new string('x', 200_000) + "\"",
    ];

    static readonly byte[][] InvalidUtf8 =
    [
        [0xFF], [0xC3, 0x28], [0xC0, 0xAF], [0xED, 0xA0, 0x80], [0xF8, 0x88, 0x80, 0x80, 0x80], [0xE2, 0x82],
    ];

    static readonly byte[][] ByteOrderMarks = [[0xEF, 0xBB, 0xBF], [0xFF, 0xFE], [0xFE, 0xFF]];

    static readonly int[] EdgeIntegers = [0, 1, -1, 2, 255, 0x7F, 0x80, 0xFFFF, 64 * 1024 + 1, int.MaxValue, int.MinValue];

    /// <summary>String lengths as a 7-bit prefix holds them: 1 to 5 bytes, 2^31 and more in the widest form, and a 6-byte form no reader accepts.</summary>
    static readonly byte[][] LengthPrefixes =
    [
        [0x00], [0x01], [0x7F], [0x80, 0x01], [0xFF, 0x7F], [0x80, 0x80, 0x01], [0x81, 0x80, 0x04], [0xFF, 0xFF, 0xFF, 0x7F],
        [0xFF, 0xFF, 0xFF, 0xFF, 0x07], [0x80, 0x80, 0x80, 0x80, 0x08], [0xFF, 0xFF, 0xFF, 0xFF, 0x0F], [0x80, 0x80, 0x80, 0x80, 0x80, 0x01],
    ];

    /// <summary>Counts and ids a layout keeps as small Int32s are most telling one off, negative, zero or at the array limit.</summary>
    static readonly Func<int, int>[] CountChanges = [v => v + 1, v => v - 1, v => -v, _ => 0, _ => int.MaxValue, _ => 0x7FFFFFC7, _ => 64 * 1024 + 1];

    /// <summary>
    /// Picked with equal chance. None of these writes into the array it receives; each returns a
    /// new one, which keeps the caller's valid bytes intact across seeds.
    /// </summary>
    static readonly Func<byte[], RandomGenerator, (byte[] Bytes, string Step)>[] ByteMutations =
    [
        FlipBit, SetByte, Truncate, InsertRandomBytes, InsertInvalidUtf8, RemoveRange, RepeatRange, OverwriteInteger,
        WriteLengthPrefix, WriteCountOrId, PrependByteOrderMark, (_, _) => ([], "empty file"),
    ];

    public static MutatedFile Mutate(byte[] valid, int seed)
    {
        var random = new RandomGenerator(seed);
        var bytes = valid;
        var steps = new List<string>();
        var rounds = 1 + random.Range(0, 3);
        for (var round = 0; round < rounds; round++)
        {
            // Two rounds in three try JSON. The bytes are parsed afresh each time, since an
            // earlier round may have broken them; a failed parse or a failed tree change falls
            // through to a byte mutation.
            var json = random.Range(0, 3) > 0 ? ParseOrNull(bytes) : null;
            var (mutated, step) = json is { } parsed && TryMutateJson(parsed.Root, parsed.Slots, random) is { } done
                ? done
                : ByteMutations[random.Range(0, ByteMutations.Length)](bytes, random);
            bytes = mutated;
            steps.Add(step);
        }
        return new MutatedFile(seed, bytes, string.Join("; ", steps));
    }

    static (JsonNode Root, List<JsonNode> Slots)? ParseOrNull(byte[] bytes)
    {
        try
        {
            // A lone scalar or null at the root counts as not JSON here and is left to the byte
            // mutations.
            if (JsonNode.Parse(bytes) is not ({ } root and (JsonObject or JsonArray)))
                return null;
            var slots = new List<JsonNode>();
            // Must stay inside the try: JsonObject reports repeated keys when its members are
            // first walked, not while parsing.
            Collect(root, slots);
            return (root, slots);
        }
        catch (Exception)
        {
            // Anything the parser refuses is mutated byte by byte instead.
            return null;
        }
    }

    /// <summary>Null when an earlier round left text the writer cannot write back, such as a lone surrogate.</summary>
    static (byte[], string)? TryMutateJson(JsonNode root, List<JsonNode> slots, RandomGenerator random)
    {
        try
        {
            return MutateJson(root, slots, random);
        }
        catch (InvalidOperationException)
        {
            // The tree may be half changed by now, but it was built for this round alone, and the
            // bytes are untouched.
            return null;
        }
    }

    static (byte[], string) MutateJson(JsonNode root, List<JsonNode> slots, RandomGenerator random)
    {
        // The list holds at least the root, so there is something to pick.
        var target = slots[random.Range(0, slots.Count)];
        var raw = RawValues[random.Range(0, RawValues.Length)];
        // Keeps the description short: the 140 brackets appear as their first 12 and "...(140
        // chars)".
        var shown = raw.Length > 24 ? $"{raw[..12]}...({raw.Length} chars)" : raw;
        string step;
        // A draw whose condition doesn't hold, such as removing the root, ends in the default
        // branch, so plain replacement is the commonest change.
        switch (random.Range(0, 5))
        {
            case 0 when target.Parent is JsonObject parent:
                // The key has to be read before the next line detaches the target from its parent.
                var key = target.GetPropertyName();
                parent[key] = Placeholder;
                // The placeholder's spot receives the old value, then the same key with the new
                // one: "online": false becomes "online": false, "online": null.
                raw = $"{target.ToJsonString()}, \"{key}\": {raw}";
                step = $"duplicate key '{key}' = {shown}";
                break;
            case 1 when target.Parent is { } parent:
                // The path is taken first, because a removed node no longer knows where it was.
                step = $"removed {target.GetPath()}";
                Remove(parent, target);
                return (Encoding.UTF8.GetBytes(root.ToJsonString()), step);
            case 2 when target is JsonObject container:
                var extra = "extra" + random.Range(0, 100).ToString(CultureInfo.InvariantCulture);
                container[extra] = Placeholder;
                step = $"added {target.GetPath()}.{extra} = {shown}";
                break;
            default:
                step = $"{target.GetPath()} = {shown}";
                // The root has no parent to be replaced in, so the raw text becomes the whole
                // file.
                if (target.Parent is null)
                    return (Encoding.UTF8.GetBytes(raw), step);
                target.ReplaceWith(Placeholder);
                break;
        }
        // The quotes are part of the search, so the raw value lands bare and not inside a string.
        var text = root.ToJsonString().Replace($"\"{Placeholder}\"", raw, StringComparison.Ordinal);
        return (Encoding.UTF8.GetBytes(text), step);
    }

    /// <summary>
    /// Lists the node and its descendants, parents first. A JSON null is a null reference in this
    /// tree, has no node to target and is skipped.
    /// </summary>
    static void Collect(JsonNode node, List<JsonNode> slots)
    {
        slots.Add(node);
        var children = node switch
        {
            JsonObject members => members.Select(p => p.Value),
            JsonArray items => items,
            _ => [],
        };
        foreach (var child in children)
        {
            if (child is not null)
                Collect(child, slots);
        }
    }

    static void Remove(JsonNode parent, JsonNode target)
    {
        if (parent is JsonObject members)
            members.Remove(target.GetPropertyName());
        else
            ((JsonArray)parent).Remove(target);
    }

    /// <summary>
    /// An empty file has no byte to pick, so this and similar mutations insert random bytes
    /// instead.
    /// </summary>
    static (byte[], string) FlipBit(byte[] bytes, RandomGenerator random)
    {
        if (bytes.Length == 0)
            return InsertRandomBytes(bytes, random);
        var copy = (byte[])bytes.Clone();
        var at = random.Range(0, copy.Length);
        var bit = random.Range(0, 8);
        copy[at] ^= (byte)(1 << bit);
        return (copy, $"flipped bit {bit} of byte {at}");
    }

    static (byte[], string) SetByte(byte[] bytes, RandomGenerator random)
    {
        if (bytes.Length == 0)
            return InsertRandomBytes(bytes, random);
        var copy = (byte[])bytes.Clone();
        var at = random.Range(0, copy.Length);
        byte[] telling = [0x00, 0xFF, 0x7F, 0x80, (byte)'"', (byte)'{', (byte)'}', (byte)'[', (byte)',', (byte)':', (byte)'\\'];
        // Half the draws use bytes that mean something to JSON or sit at a numeric edge; the rest
        // are any value.
        copy[at] = random.Range(0, 2) == 0 ? telling[random.Range(0, telling.Length)] : (byte)random.Range(0, 256);
        return (copy, $"byte {at} = 0x{copy[at]:X2}");
    }

    static (byte[], string) Truncate(byte[] bytes, RandomGenerator random)
    {
        // The upper bound is exclusive, so a non-empty file always gets shorter: 10 bytes are cut
        // to between 0 and 9.
        var length = bytes.Length == 0 ? 0 : random.Range(0, bytes.Length);
        return (bytes[..length], $"cut to {length} bytes");
    }

    static (byte[], string) InsertRandomBytes(byte[] bytes, RandomGenerator random)
    {
        var junk = new byte[1 + random.Range(0, 16)];
        for (var i = 0; i < junk.Length; i++)
            junk[i] = (byte)random.NextUInt();
        // The extra position allows appending after the last byte.
        var at = random.Range(0, bytes.Length + 1);
        return (Insert(bytes, at, junk), $"inserted {junk.Length} random bytes at {at}");
    }

    static (byte[], string) InsertInvalidUtf8(byte[] bytes, RandomGenerator random)
    {
        var sequence = InvalidUtf8[random.Range(0, InvalidUtf8.Length)];
        var at = random.Range(0, bytes.Length + 1);
        return (Insert(bytes, at, sequence), $"inserted invalid UTF-8 {Convert.ToHexString(sequence)} at {at}");
    }

    static (byte[], string) RemoveRange(byte[] bytes, RandomGenerator random)
    {
        if (bytes.Length == 0)
            return InsertRandomBytes(bytes, random);
        var at = random.Range(0, bytes.Length);
        // The count stops at the end of the file: at position 8 of 10 bytes it is 1 or 2.
        var count = 1 + random.Range(0, Math.Min(32, bytes.Length - at));
        return ([.. bytes[..at], .. bytes[(at + count)..]], $"removed {count} bytes at {at}");
    }

    static (byte[], string) RepeatRange(byte[] bytes, RandomGenerator random)
    {
        if (bytes.Length == 0)
            return InsertRandomBytes(bytes, random);
        var at = random.Range(0, bytes.Length);
        var count = 1 + random.Range(0, Math.Min(64, bytes.Length - at));
        // The copy goes in directly before the original, so the stretch appears twice in a row.
        return (Insert(bytes, at, bytes[at..(at + count)]), $"repeated {count} bytes at {at}");
    }

    /// <summary>Binary formats keep lengths, counts and ids as little-endian Int32s: edge values there find the unchecked ones.</summary>
    static (byte[], string) OverwriteInteger(byte[] bytes, RandomGenerator random)
    {
        if (bytes.Length < 4)
            return InsertRandomBytes(bytes, random);
        var copy = (byte[])bytes.Clone();
        // The last start is four bytes from the end, which leaves room for the whole integer.
        var at = random.Range(0, copy.Length - 3);
        var value = EdgeIntegers[random.Range(0, EdgeIntegers.Length)];
        BitConverter.TryWriteBytes(copy.AsSpan(at, 4), value);
        return (copy, $"Int32 {value} at {at}");
    }

    /// <summary>Replaces the prefix of a length-prefixed string (a count byte before that many printable bytes) with another length.</summary>
    static (byte[], string) WriteLengthPrefix(byte[] bytes, RandomGenerator random)
    {
        var prefixes = Enumerable.Range(0, bytes.Length).Where(at => StartsPrefixedText(bytes, at)).ToList();
        var prefix = LengthPrefixes[random.Range(0, LengthPrefixes.Length)];
        // Where no prefixed string is found, the prefix is inserted at any position and no byte is
        // dropped for it.
        var at = prefixes.Count > 0 ? prefixes[random.Range(0, prefixes.Count)] : random.Range(0, bytes.Length + 1);
        var replaced = prefixes.Count > 0 ? 1 : 0;
        return ([.. bytes[..at], .. prefix, .. bytes[(at + replaced)..]], $"length prefix {Convert.ToHexString(prefix)} at {at}");
    }

    static bool StartsPrefixedText(byte[] bytes, int at)
    {
        var length = bytes[at];
        // Takes one-byte lengths of 1 to 127 whose text fits in the file and is printable ASCII: a
        // 5 followed by "hello" matches. It is a guess from the bytes, so chance matches count
        // too.
        return length is > 0 and < 0x80 && at + length < bytes.Length
            && bytes.AsSpan(at + 1, length).IndexOfAnyExceptInRange((byte)0x20, (byte)0x7E) < 0;
    }

    /// <summary>Changes a small little-endian Int32 (a count, a length or an object id): an edge value, or another one's value so ids collide.</summary>
    static (byte[], string) WriteCountOrId(byte[] bytes, RandomGenerator random)
    {
        // Tests each offset, aligned or not, for a value from 1 to 65535. Max guards files under
        // three bytes, where Range would throw on a negative count.
        var found = Enumerable.Range(0, Math.Max(0, bytes.Length - 3))
            .Where(at => BitConverter.ToInt32(bytes, at) is > 0 and <= 0xFFFF)
            .ToList();
        if (found.Count == 0)
            return OverwriteInteger(bytes, random);
        var copy = (byte[])bytes.Clone();
        var at = found[random.Range(0, found.Count)];
        var old = BitConverter.ToInt32(copy, at);
        // One time in three the value of a found position is copied; otherwise the old one is
        // changed, for example 5 to 6, 4, -5 or 0.
        var value = random.Range(0, 3) == 0
            ? BitConverter.ToInt32(copy, found[random.Range(0, found.Count)])
            : CountChanges[random.Range(0, CountChanges.Length)](old);
        BitConverter.TryWriteBytes(copy.AsSpan(at, 4), value);
        return (copy, $"count or id {old} at {at} = {value}");
    }

    static (byte[], string) PrependByteOrderMark(byte[] bytes, RandomGenerator random)
    {
        var mark = ByteOrderMarks[random.Range(0, ByteOrderMarks.Length)];
        return ([.. mark, .. bytes], $"byte order mark {Convert.ToHexString(mark)}");
    }

    static byte[] Insert(byte[] bytes, int at, byte[] inserted) => [.. bytes[..at], .. inserted, .. bytes[at..]];
}
