using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace BrikHill.Game.Core.Progress;

/// <summary>
/// Reads a <see cref="PlayerData"/> back from MS-NRBF bytes with the safe record decoder: nothing
/// in the file picks a type to load. Any library name is accepted; the shape is checked member by member.
/// </summary>
internal static class PlayerDataDecoder
{
    /// <summary>The record; <see cref="InvalidDataException"/> says what is wrong with a file that is not one.</summary>
    public static PlayerData Decode(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return Read(NrbfDecoder.Decode(stream));
        }
        // Every way the decoder refuses bytes: a string length of 2^31 or more in its 5-byte form is
        // an IOException of the underlying reader, a stream cut short an EndOfStreamException.
        catch (Exception e) when (e is SerializationException or NotSupportedException or DecoderFallbackException or IOException)
        {
            throw new InvalidDataException($"it is not a readable MS-NRBF stream ({e.Message})", e);
        }
    }

    /// <summary>Member references resolve lazily, so reading members can still meet a damaged stream.</summary>
    static PlayerData Read(SerializationRecord root)
    {
        if (root is not ClassRecord record || record.TypeName.FullName != PlayerDataEncoder.ClassName)
            throw new InvalidDataException($"it holds a {root.TypeName.FullName}, not a {PlayerDataEncoder.ClassName}");
        return new PlayerData
        {
            softCurrency = Int32(record, nameof(PlayerData.softCurrency)),
            totalScore = Int32(record, nameof(PlayerData.totalScore)),
            lastPlayedMapNumber = Int32(record, nameof(PlayerData.lastPlayedMapNumber)),
            isSFXOn = Boolean(record, nameof(PlayerData.isSFXOn)),
            isVibrationOn = Boolean(record, nameof(PlayerData.isVibrationOn)),
            currentCharSkin = Int32(record, nameof(PlayerData.currentCharSkin)),
            purchasedCharacterSkins = OwnedSkins(record),
        };
    }

    /// <summary>Files written before skins existed have no list, or a null one: skin 0 is owned.</summary>
    static List<int> OwnedSkins(ClassRecord record)
    {
        const string member = nameof(PlayerData.purchasedCharacterSkins);
        var value = record.HasMember(member) ? record.GetRawValue(member) : null;
        if (value is null)
            return [0];
        if (value is not ClassRecord list)
            throw WrongType(member, value, "a list");
        var itemsName = $"{member}.{PlayerDataEncoder.ListItems}";
        var itemsValue = Member(list, PlayerDataEncoder.ListItems, itemsName);
        var items = itemsValue as SZArrayRecord<int> ?? throw WrongType(itemsName, itemsValue, "an Int32 array");
        if (items.Length > SaveFileLimits.MaxOwnedSkins)
            throw new InvalidDataException($"{itemsName} holds {items.Length} entries, more than {SaveFileLimits.MaxOwnedSkins}");
        var size = Int32(list, PlayerDataEncoder.ListSize, $"{member}.{PlayerDataEncoder.ListSize}");
        if (size < 0 || size > items.Length)
            throw new InvalidDataException($"{member} claims {size} skins but its array holds {items.Length}");
        return [.. items.GetArray().AsSpan(0, size)];
    }

    static int Int32(ClassRecord record, string member, string? shownAs = null)
    {
        var value = Member(record, member, shownAs ?? member);
        return value is int number ? number : throw WrongType(shownAs ?? member, value, "an Int32");
    }

    static bool Boolean(ClassRecord record, string member)
    {
        var value = Member(record, member, member);
        return value is bool flag ? flag : throw WrongType(member, value, "a Boolean");
    }

    static object? Member(ClassRecord record, string member, string shownAs) =>
        record.HasMember(member) ? record.GetRawValue(member) : throw new InvalidDataException($"member {shownAs} is missing");

    static InvalidDataException WrongType(string member, object? found, string expected)
    {
        var what = found switch
        {
            null => "null",
            SerializationRecord other => other.TypeName.FullName,
            _ => found.GetType().Name,
        };
        return new InvalidDataException($"member {member} is {what}, not {expected}");
    }
}
