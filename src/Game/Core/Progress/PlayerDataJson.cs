/*
 * Renders a record as indented JSON by writing its members in order into a memory buffer and
 * decoding that as UTF-8 text, which SaveTool.Show prints.
 */
using System.Text;
using System.Text.Json;

namespace BrikHill.Game.Core.Progress;

/// <summary>The record as indented JSON under its own field names, for people reading a save.</summary>
internal static class PlayerDataJson
{
    public static string Write(PlayerData data)
    {
        using var buffer = new MemoryStream();
        // The inner block ends before the buffer is read because disposing the writer flushes what
        // it still holds; without that the text could come out cut short or empty.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber(nameof(PlayerData.softCurrency), data.softCurrency);
            json.WriteNumber(nameof(PlayerData.totalScore), data.totalScore);
            json.WriteNumber(nameof(PlayerData.lastPlayedMapNumber), data.lastPlayedMapNumber);
            json.WriteBoolean(nameof(PlayerData.isSFXOn), data.isSFXOn);
            json.WriteBoolean(nameof(PlayerData.isVibrationOn), data.isVibrationOn);
            json.WriteNumber(nameof(PlayerData.currentCharSkin), data.currentCharSkin);
            json.WritePropertyName(nameof(PlayerData.purchasedCharacterSkins));
            // A null list becomes null and an empty one [], so the two stay distinct in the
            // output.
            if (data.purchasedCharacterSkins is { } skins)
            {
                json.WriteStartArray();
                foreach (var skin in skins)
                    json.WriteNumberValue(skin);
                json.WriteEndArray();
            }
            else
            {
                json.WriteNullValue();
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
