/*
 * Holds the encoder and the decoder separately to the save layout, with HandMadeSave as the
 * independent side. Encoding is compared byte for byte with a hand-made file, and decoding is
 * given files with an unusual library name, spare list capacity or no skin list.
 */
using BrikHill.Game.Core.Progress;

namespace BrikHill.Game.Tests.Core.Progress;

public sealed class SaveFileFormatTests
{
    /// <summary>
    /// Longer than 127 bytes, so its length prefix takes two bytes and the decoder has to follow
    /// the continuation bit.
    /// </summary>
    const string LongLibraryName =
        "BrikHill.Game.Legacy.Build.With.A.Library.Name.Long.Enough.To.Need.Two.Length.Bytes, Version=0.9.12.0, Culture=neutral, PublicKeyToken=0123456789abcdef";

    public static TheoryData<int[]?> SkinLists => new() { new[] { 0, 2 }, null };

    [Theory]
    [MemberData(nameof(SkinLists))]
    public void The_encoder_writes_exactly_the_hand_assembled_layout(int[]? skins)
    {
        var record = new PlayerData
        {
            softCurrency = 250,
            totalScore = 9000,
            lastPlayedMapNumber = 12,
            isSFXOn = false,
            isVibrationOn = true,
            currentCharSkin = 2,
            purchasedCharacterSkins = skins?.ToList(),
        };

        // The record above repeats HandMadeSave's default values, so a default changed there has
        // to be changed here too. A null list must come out as a null record in the list's place.
        Assert.Equal(new HandMadeSave { Items = skins }.ToBytes(), PlayerDataEncoder.Encode(record));
    }

    [Fact]
    public void Only_the_first_size_items_are_owned_whatever_library_wrote_the_file()
    {
        // The array has eight slots but the list's size is 3. The five zeros after 9 are spare
        // capacity, and reading them would add skin 0 five more times.
        var file = new HandMadeSave
        {
            Library = LongLibraryName,
            Sound = true,
            Items = [0, 4, 9, 0, 0, 0, 0, 0],
            Size = 3,
            Version = 17,
        }.ToBytes();

        var expected = new PlayerData
        {
            softCurrency = 250,
            totalScore = 9000,
            lastPlayedMapNumber = 12,
            isSFXOn = true,
            isVibrationOn = true,
            currentCharSkin = 2,
            purchasedCharacterSkins = [0, 4, 9],
        };
        Assert.Equivalent(expected, PlayerDataDecoder.Decode(file), strict: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_record_from_before_skins_owns_skin_0(bool listMemberMissing)
    {
        // Either the member is absent from the class or it is present and null; both must give
        // skin 0 and keep the other values.
        var file = listMemberMissing ? new HandMadeSave { WithoutSkinList = true } : new HandMadeSave { Items = null };

        var decoded = PlayerDataDecoder.Decode(file.ToBytes());

        Assert.Equal([0], decoded.purchasedCharacterSkins);
        Assert.Equal(12, decoded.lastPlayedMapNumber);
    }
}
