using System.Text.Json;

namespace Downwash.Game;

/// <summary>The advert table in the preference store: JSON inside Base64.</summary>
internal static class SavedAdvertTable
{
    private const string Key = "IASAdvertData";

    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    public static void Store(List<AdJsonFileData> table) =>
        PrefStore.SetString(Key, Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(table, Format)));

    /// <summary>The saved table, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">It is damaged; the message is the one to report.</exception>
    public static List<AdJsonFileData>? Load()
    {
        if (PrefStore.GetString(Key) is not (var saved and not ""))
            return null;
        try
        {
            var table = JsonSerializer.Deserialize<List<AdJsonFileData>>(Convert.FromBase64String(saved).AsSpan().TrimEnd((byte)0), Format);
            return table is null || table.TrueForAll(IsWhole) ? table : throw new JsonException("An entry is missing.");
        }
        catch (FormatException error)
        {
            throw new InvalidDataException("IAS data corrupt - " + error.Message);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("IAS decode fail - " + error.Message);
        }
    }

    private static bool IsWhole(AdJsonFileData? list) =>
        list is not null && list.slotInts.TrueForAll(slot => slot is not null && slot.advert.TrueForAll(advert => advert is not null));
}
