using System.Text.Json.Serialization;

namespace Downwash.Game;

/// <summary>One advert for another game. What concerns the loaded picture is not saved: every run loads its pictures anew.</summary>
public sealed class AdData
{
    public char slotChar { get; init; }
    public string fileName { get; set; } = "";
    public string imgUrl { get; set; } = "";
    public string adUrl { get; set; } = "";
    public string packageName { get; set; } = "";
    public bool isInstalled { get; set; }
    public bool isSelf { get; set; }
    public bool isActive { get; set; }
    public bool isTextureFileCached { get; set; }

    /// <summary>The stamp of the picture in the current list; a larger one is a newer picture.</summary>
    public long newUpdateTime { get; set; }

    /// <summary>The stamp of the picture loaded last.</summary>
    [JsonIgnore]
    public long lastUpdated { get; set; }

    [JsonIgnore]
    public bool isTextureReady { get; set; }

    /// <summary>Where its picture stands in <see cref="IAS_Manager.advertTextures"/>; -1 for none.</summary>
    [JsonIgnore]
    public int adTextureId { get; set; } = -1;

    /// <summary>Whether it is worth showing at all.</summary>
    [JsonIgnore]
    public bool IsUsable => isActive && !isSelf;
}

/// <summary>How many adverts beyond the current one a slot loads ahead.</summary>
public sealed record AdOffsets(int slotid, int maxPreloadedAdOffset);
