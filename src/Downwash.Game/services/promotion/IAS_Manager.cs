/*
 * Runs from the store's initialisation to the pictures on screen. OnWake waits for the store
 * event, then SetUp picks the advert list, shows what the saved table offers, downloads the
 * current list and swaps the merged table in. RefreshBanners turns a slot and starts
 * DownloadAdTexture, which loads pictures over many frames and raises OnIASImageDownloaded, upon
 * which the displays ask the static getters again. These steps share advertData, which SetUp
 * replaces as a whole, and advertTextures, whose indexes the adverts keep. Changes start a
 * countdown in frames to a save, and pausing or quitting saves at once.
 */
namespace Downwash.Game;

/// <summary>
/// Cross-promotion: keeps the table of adverts for the publisher's other games, turns each slot's rotation and loads the
/// pictures. It stays off in a store without an advert list, and while no advert host is set.
/// </summary>
public sealed class IAS_Manager : Component
{
    /// <summary>The picture of the flight dialogs.</summary>
    public const int SquareSlot = 1;

    /// <summary>The picture of the menu screens.</summary>
    public const int TallSlot = 2;

    /// <summary>
    /// Far more than a slot shows: a larger picture is scaled down to it, for it would cost much memory, and a long frame to
    /// reach the graphics card.
    /// </summary>
    public const int LongestPictureSide = 1024;

    /// <summary>A picture's file may be this long; a longer reply is a failed download.</summary>
    public const int LargestPictureBytes = 4 * 1024 * 1024;

    private const int internalScriptVersion = 29;
    /// <summary>
    /// Both count frames, not time: at 60 frames a second, 200 frames are about 3.3 seconds. Each
    /// change sets the save countdown back to 200, so a burst of loaded pictures is written once.
    /// </summary>
    private const int SetUpDelayFrames = 20, SaveDelayFrames = 200;

    /// <summary>
    /// TV changes the list number on Google Play only: 6 instead of 1 for the publisher's games, 8
    /// instead of 4 for the others.
    /// </summary>
    public AdPlatform platform;
    public bool advancedLogging;
    public bool logAdImpressions = true;
    public bool logAdClicks = true;
    /// <summary>
    /// The square slot loads offsets 0 to 3, four pictures, and the tall one only its current
    /// advert. A display with a larger adOffset than its slot's entry here may find no picture
    /// loaded.
    /// </summary>
    public List<AdOffsets> maxOffsetAds = [new(SquareSlot, 3), new(TallSlot, 0)];
    /// <summary>
    /// Slot numbers that neither rotate nor load pictures; IncSlotChar checks them.
    /// </summary>
    public List<int> blacklistedSlots = [];

    /// <summary>
    /// The live table, indexed by jsonFileId. SetUp puts a new list in its place, so code that
    /// waits for a frame must look its advert up again if it wants the live one.
    /// </summary>
    private List<AdJsonFileData> advertData = [];
    /// <summary>
    /// Zero means that no save is pending.
    /// </summary>
    private int framesUntilIASSave;
    private bool hasQuitForceSaveBeenCalled;

    public enum AdPlatform { Standard, TV }

    /// <summary>
    /// Tells displays to look again. It is also raised when a step found the picture already
    /// loaded, so it does not prove that a new one came.
    /// </summary>
    public static event Action? OnIASImageDownloaded;
    /// <summary>
    /// Raised by a forced refresh; displays then drop their claim on the present picture and ask
    /// for the slot's new one.
    /// </summary>
    public static event Action? OnForceChangeWanted;

    public static IAS_Manager? Instance { get; private set; }

    public string bundleId { get; private set; } = "";
    public string appVersion { get; private set; } = "";
    /// <summary>
    /// False until SetUp has found a list and a host. Until then the static getters answer null,
    /// empty or false, and nothing is saved.
    /// </summary>
    public bool storeSupportsIAS { get; private set; }

    /// <summary>Every picture loaded in this run, in the order they came; none is ever taken out.</summary>
    public List<Picture> advertTextures { get; } = [];

    /// <summary>The last thing that went wrong. The player is never told; the slot just stays empty.</summary>
    public string? LastFailure { get; private set; }

    /// <summary>The manager, while cross-promotion is on.</summary>
    private static IAS_Manager? Running => Instance is { storeSupportsIAS: true } ? Instance : null;

    /// <summary>Moves a slot on to its next advert and starts loading the pictures that it can show.</summary>
    public static void RefreshBanners(int jsonFileId, int wantedSlotInt, bool forceChangeActive = false, List<AdJsonFileData>? customData = null)
    {
        if (Running is not { } manager)
            return;
        // A blacklisted slot that the table holds passes this test and is stopped in IncSlotChar.
        if (!manager.DoesSlotIntExist(jsonFileId, wantedSlotInt, customData))
        {
            manager.Trace("Refresh failed, blacklisted? Slot " + wantedSlotInt);
            return;
        }
        manager.Trace($"Refreshing banners for jsonFileId:{jsonFileId}, wantedSlotInt: {wantedSlotInt} has custom data? {(customData is null ? "NO" : "YES")}");
        manager.IncSlotChar(jsonFileId, wantedSlotInt, customData);
        // Raised at once, while the load begins a frame later at the earliest. A display changes
        // now only if the new picture was loaded ahead; otherwise it keeps the old one until
        // OnIASImageDownloaded.
        if (forceChangeActive)
            OnForceChangeWanted?.Invoke();
    }

    public static bool IsAdReady(int jsonFileId, int wantedSlotInt, int offset = 0) =>
        Running?.GetAdData(jsonFileId, wantedSlotInt, offset)?.isTextureReady ?? false;

    /// <summary>
    /// Null until the picture is ready, which makes a display try again at the next event. An index
    /// outside the list, such as the initial -1, gives null too.
    /// </summary>
    public static Picture? GetAdTexture(int jsonFileId, int wantedSlotInt, int offset = 0) =>
        Running is { } manager && manager.GetAdData(jsonFileId, wantedSlotInt, offset) is { isTextureReady: true } advert
            ? manager.advertTextures.ElementAtOrDefault(advert.adTextureId)
            : null;

    public static string GetAdURL(int jsonFileId, int wantedSlotInt, int offset = 0) =>
        Running?.GetAdData(jsonFileId, wantedSlotInt, offset)?.adUrl ?? "";

    public static string GetAdPackageName(int jsonFileId, int wantedSlotInt, int offset = 0) =>
        Running?.GetAdData(jsonFileId, wantedSlotInt, offset)?.packageName ?? "";

    public static void OnImpression(string packageName, bool isBackscreen)
    {
        if (Running is { logAdImpressions: true } manager)
            manager.Report("ias_impression", packageName, isBackscreen);
    }

    public static void OnClick(string packageName, bool isBackscreen)
    {
        if (Running is { logAdClicks: true } manager)
            manager.Report("ias_click", packageName, isBackscreen);
    }

    public void RefreshActiveAdSlots()
    {
        for (var list = 0; DoesSlotFileIdExist(list); list++)
            RefreshActiveAdSlots(list);
    }

    /// <summary>
    /// Slot numbers have to run on from 1 without a gap: with slots 1, 2 and 4 in the table, the
    /// walk ends at 3 and slot 4 is not refreshed.
    /// </summary>
    public void RefreshActiveAdSlots(int jsonFileId, List<AdJsonFileData>? customData = null)
    {
        for (var slot = 1; DoesSlotIntExist(jsonFileId, slot, customData); slot++)
            RefreshBanners(jsonFileId, slot, customData: customData);
    }

    /// <summary>
    /// Looks in customData when it is given and in the live table otherwise. An unknown list or
    /// slot gives null, which the lookups built on this turn into null, NoAdvert, -1 or false.
    /// </summary>
    public AdSlotData? GetAdSlotData(int jsonFileId, int wantedSlotInt, List<AdJsonFileData>? customData = null) =>
        (customData ?? advertData).ElementAtOrDefault(jsonFileId)?.Slot(wantedSlotInt);

    public AdData? GetAdDataByChar(int jsonFileId, int wantedSlotInt, char wantedSlotChar, List<AdJsonFileData>? customData = null) =>
        GetAdSlotData(jsonFileId, wantedSlotInt, customData)?.Lettered(wantedSlotChar);

    /// <summary>
    /// Unwanted adverts are passed over in the live table only. With adverts a to d and lastSlotId
    /// 0, offset 0 gives b; if b's game is installed, one skip is added and it gives c.
    /// </summary>
    public char GetSlotChar(int jsonFileId, int wantedSlotInt, int offset = 0, List<AdJsonFileData>? customData = null) =>
        GetAdSlotData(jsonFileId, wantedSlotInt, customData)?.LetterAt(offset, GetUniqueUsableAdCount(jsonFileId, wantedSlotInt), skipUnwanted: customData is null)
        ?? AdSlotData.NoAdvert;

    public AdData? GetAdData(int jsonFileId, int wantedSlotInt, int offset = 0, List<AdJsonFileData>? customData = null) =>
        GetAdDataByChar(jsonFileId, wantedSlotInt, GetSlotChar(jsonFileId, wantedSlotInt, offset, customData), customData);

    public bool DoesSlotFileIdExist(int jsonFileId, List<AdJsonFileData>? customData = null) => jsonFileId < (customData ?? advertData).Count;

    public bool DoesSlotIntExist(int jsonFileId, int wantedSlotInt, List<AdJsonFileData>? customData = null) =>
        GetAdSlotData(jsonFileId, wantedSlotInt, customData) is not null;

    public bool DoesSlotCharExist(int jsonFileId, int wantedSlotInt, char wantedSlotChar, List<AdJsonFileData>? customData = null) =>
        GetAdDataByChar(jsonFileId, wantedSlotInt, wantedSlotChar, customData) is not null;

    public int GetSlotIndex(int jsonFileId, int wantedSlotInt, List<AdJsonFileData>? customData = null) =>
        (customData ?? advertData).ElementAtOrDefault(jsonFileId)?.slotInts.FindIndex(slot => slot.slotInt == wantedSlotInt) ?? -1;

    public int GetAdIndex(int jsonFileId, int wantedSlotInt, char wantedSlotChar, List<AdJsonFileData>? customData = null) =>
        GetAdSlotData(jsonFileId, wantedSlotInt, customData)?.advert.FindIndex(advert => advert.slotChar == wantedSlotChar) ?? -1;

    /// <summary>Counted in the list's slot at the place that the slot number gives, whichever slot stands there.</summary>
    public int GetUniqueUsableAdCount(int jsonFileId, int wantedSlotInt) =>
        advertData.ElementAtOrDefault(jsonFileId)?.slotInts.ElementAtOrDefault(wantedSlotInt - 1)?.CountUsable() ?? 0;

    /// <summary>
    /// A slot without an entry gets 0, so only its current advert is loaded.
    /// </summary>
    public int GetMaxAdOffset(int slot) => maxOffsetAds.Find(entry => entry.slotid == slot)?.maxPreloadedAdOffset ?? 0;

    public void IncSlotChar(int jsonFileId, int wantedSlotInt, List<AdJsonFileData>? customData = null)
    {
        if (blacklistedSlots.Contains(wantedSlotInt))
            return;
        // Custom data never turns the rotation. The count must be above zero because an empty slot
        // yields NoAdvert, and '\0' minus 'a' would store -97 as the position.
        if (customData is null && GetAdSlotData(jsonFileId, wantedSlotInt) is { advert.Count: > 0 } slot)
        {
            var letter = slot.LetterAt(0, GetUniqueUsableAdCount(jsonFileId, wantedSlotInt));
            // The advert shown until now becomes the position reached, so offset 0 moves to the
            // one after it. From lastSlotId 0 with four wanted adverts, b was showing; 1 is
            // stored, and c is next, which offset 1 may already have loaded.
            slot.lastSlotId = letter - AdSlotData.FirstLetter;
            Trace("Last char was " + letter);
        }
        Run(DownloadAdTexture(jsonFileId, wantedSlotInt));
    }

    internal void Trace(string line)
    {
        if (advancedLogging)
            Log.Info(line);
    }

    protected override void OnWake()
    {
        // The first manager to wake keeps the role; a later one leaves Instance alone and does not
        // subscribe.
        if (Instance is not null)
        {
            Destroy();
            return;
        }
        Instance = this;
        bundleId = Settings.Current.ApplicationId;
        appVersion = typeof(IAS_Manager).Assembly.GetName().Version!.ToString(3);
        CrossPlatformManager.OnStoreInitializeFinished += BeginSetUp;
    }

    protected override void OnFrame()
    {
        // The decrement runs only above zero, so Save is called once, on the frame that reaches
        // zero.
        if (framesUntilIASSave > 0 && --framesUntilIASSave == 0)
            Save();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            SaveOnLeaving();
        else
            hasQuitForceSaveBeenCalled = false;
    }

    protected override void OnQuit() => SaveOnLeaving();

    /// <summary>
    /// The smaller length is taken because a range beyond the end of a short text would throw.
    /// </summary>
    private static string Cut(string text, int length) => text[..Math.Min(text.Length, length)];

    private static string PassOrFail(bool passes) => passes ? "PASS" : "FAIL";

    private void BeginSetUp() => Run(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        for (var frame = 0; frame < SetUpDelayFrames; frame++)
            yield return Wait.Frame;
        // Taken off the event so that a later one does not start the setup again.
        CrossPlatformManager.OnStoreInitializeFinished -= BeginSetUp;
        if (AdvertSources.ListFor(bundleId, platform == AdPlatform.TV) is not var (host, number))
        {
            Log.Info("IAS not supported on this app store");
            yield break;
        }
        // The store has a list, but no host to fetch it from is set: cross-promotion stays off, and there is nothing to say.
        if (host == "")
            yield break;
        // Has to come before the refresh below, since RefreshBanners does nothing while Running is
        // null.
        storeSupportsIAS = true;
        Log.Info($"IAS Init [{internalScriptVersion}] {bundleId} ({appVersion}) ({number}.json) - "
            + $"ImpLog[{PassOrFail(logAdImpressions)}] ClkLog[{PassOrFail(logAdClicks)}]");

        var installedApps = AdvertSources.FindInstalledGames();
        // Having no saved table gives an empty one and the setup goes on; a table rejected with
        // InvalidDataException ends it here, before the download.
        if (!Attempt(() => advertData = SavedAdvertTable.Load() ?? []))
            yield break;
        // Lets the saved table show its cached pictures before the new list arrives, or without it
        // when the download fails.
        RefreshActiveAdSlots();

        if (WebRequest.AddressOn(AdvertListReader.Secured(host), $"/ad/{number}.json") is not { } address)
            yield break;
        Trace("IAS downloading data..");
        var request = new WebRequest(address);
        yield return Wait.Until(() => request.IsDone);
        AdvertListReader.JsonSlotData?[] entries = [];
        // On a failed or unusable reply, the saved table stays in use for this run.
        if (!Attempt(() => entries = AdvertListReader.Entries(request)))
            yield break;

        // One entry in each frame, so that a long list costs no long frame.
        var reader = new AdvertListReader(bundleId, installedApps, advertData.FirstOrDefault());
        foreach (var entry in entries)
        {
            // An unreadable slot id throws the whole merge away: the new list is only in the
            // reader so far, and the live table is untouched.
            if (!TryMerge(reader, entry, out var isMerged))
                yield break;
            // An entry abandoned for a missing member takes no frame of its own; the next one
            // follows at once.
            if (isMerged)
                yield return Wait.Frame;
        }
        // No wait may come between this and the swap: a picture that finished loading for the old
        // table in that gap would not be carried over.
        reader.Finish();
        advertData = [reader.List];
        // When every picture is still current the slots are left alone, so the rotation is not
        // turned a second time in this start.
        if (reader.NeedsRefresh)
            RefreshActiveAdSlots(0);
        framesUntilIASSave = SaveDelayFrames;
        Trace("IAS Done");
    }

    /// <summary>
    /// Separate from SetUp because an iterator cannot yield inside a try block that has a catch.
    /// False means that the download must end; an abandoned entry returns true with isMerged false.
    /// </summary>
    private bool TryMerge(AdvertListReader reader, AdvertListReader.JsonSlotData? entry, out bool isMerged)
    {
        try
        {
            isMerged = reader.Merge(entry);
            return true;
        }
        catch (InvalidDataException error)
        {
            isMerged = false;
            Fail(error.Message);
            return false;
        }
    }

    /// <summary>Loads the pictures that a slot can show, from the file cache when it holds them, a step in each frame.</summary>
    private IEnumerable<Wait> DownloadAdTexture(int jsonFileId, int slot)
    {
        yield return Wait.Frame;
        var depth = GetMaxAdOffset(slot);
        // The advert count is read anew on each turn, as the table can change during the waits. A
        // depth of 3 with two adverts loads offsets 0 and 1 only.
        for (var offset = 0; offset <= depth && offset < (advertData.ElementAtOrDefault(jsonFileId)?.slotInts.ElementAtOrDefault(slot - 1)?.advert.Count ?? 0); offset++)
        {
            if (GetAdData(jsonFileId, slot, offset) is not { } advert)
            {
                yield return Wait.Frame;
                continue;
            }
            // A picture is loaded when none is ready in this run or when the list's stamp is newer
            // than the loaded one.
            if (advert.IsUsable && !(advert.isTextureReady && advert.lastUpdated >= advert.newUpdateTime))
            {
                var path = AdvertPictureLoad.CachePath(advert);
                // For an advert with no ready picture the stamp does not block another attempt:
                // the test above also wants isTextureReady, so after a failure the next refresh
                // tries again.
                advert.lastUpdated = advert.newUpdateTime;
                yield return Wait.Frame;
                AdvertPictureLoad.Outcome load;
                // The flag is saved with the table, and the reader carries it over only for a
                // picture that is still current. If the live stamp is 100, an entry stamped 100 is
                // read from the file, while one stamped 120 starts with the flag off and is
                // downloaded.
                if (advert.isTextureFileCached)
                {
                    if (path is not null && !File.Exists(path))
                    {
                        Fail("IAS saved cached image missing!");
                        advert.isTextureFileCached = false;
                        framesUntilIASSave = SaveDelayFrames;
                        yield return Wait.Frame;
                        // Starts the slot over from offset 0. With the flag now off, the new run
                        // takes the download branch for this advert, so the restart does not
                        // repeat itself.
                        Run(DownloadAdTexture(jsonFileId, slot));
                        yield break;
                    }
                    yield return Wait.Frame;
                    var reading = AdvertPictureLoad.FromCache(path);
                    // Polled once a frame so that the game goes on; Result is read only after
                    // completion and so does not block.
                    yield return Wait.Until(() => reading.IsCompleted);
                    if ((load = reading.Result).Failure is { } unreadable)
                    {
                        Fail(unreadable);
                        // With the flag off, the next refresh downloads the picture instead of
                        // reading the same file again. This run ends, and the slot's later offsets
                        // wait for that refresh as well.
                        advert.isTextureFileCached = false;
                        framesUntilIASSave = SaveDelayFrames;
                        yield break;
                    }
                    advertTextures.Add(load.Picture!);
                    ShowLastPicture(advert);
                }
                else
                {
                    var fetching = AdvertPictureLoad.FromWeb(advert.imgUrl);
                    yield return Wait.Until(() => fetching.IsCompleted);
                    // The table may have been replaced meanwhile; the picture goes to the advert that holds the letter now.
                    var current = GetAdDataByChar(jsonFileId, slot, advert.slotChar);
                    if ((load = fetching.Result).Failure is { } notDownloaded)
                    {
                        Fail(notDownloaded);
                        yield break;
                    }
                    yield return Wait.Frame;
                    yield return Wait.Frame;
                    advertTextures.Add(load.Picture!);
                    // Bytes is set whenever a web load succeeds. If the file cannot be written,
                    // the run ends before the advert is given the picture.
                    if (AdvertPictureLoad.Store(path, load.Bytes!) is { } notWritten)
                    {
                        Fail(notWritten);
                        yield break;
                    }
                    // Null when the new table no longer has this slot or letter; the picture then
                    // stays in the list without an advert.
                    if (current is not null)
                    {
                        current.isTextureFileCached = true;
                        framesUntilIASSave = SaveDelayFrames;
                        ShowLastPicture(current);
                    }
                }
            }
            yield return Wait.Frame;
            // Reached for each advert found, even one that needed no load, so a display that still
            // lacks a picture gets another chance.
            OnIASImageDownloaded?.Invoke();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Takes the picture added last, so it must follow the Add without a wait: another slot's load
    /// could otherwise add its own picture in between, and the index would point to that one.
    /// </summary>
    private void ShowLastPicture(AdData advert) => (advert.adTextureId, advert.isTextureReady) = (advertTextures.Count - 1, true);

    /// <summary>Once between a resume and the next pause or the quit.</summary>
    private void SaveOnLeaving()
    {
        if (!storeSupportsIAS || hasQuitForceSaveBeenCalled)
            return;
        // A pause followed by a quit therefore saves once; OnAppPaused clears the flag on resume.
        hasQuitForceSaveBeenCalled = true;
        Save();
    }

    private void Save()
    {
        // Cancels a pending countdown, so that OnFrame does not write the same table again.
        framesUntilIASSave = 0;
        if (storeSupportsIAS)
            SavedAdvertTable.Store(advertData);
    }

    /// <summary>
    /// The label is at most 39 characters: 27 of the bundle id and 12 for "(backscreen)".
    /// </summary>
    private void Report(string category, string packageName, bool isBackscreen) =>
        AnalyticsManager.LogEvent(category, Cut(bundleId, 27) + (isBackscreen ? "(backscreen)" : "(main)"), Cut(packageName, 40));

    /// <summary>
    /// Lets the SetUp iterator run a step that may throw, as it cannot yield inside a try with a
    /// catch. Only InvalidDataException becomes a reported failure; other exceptions pass through.
    /// </summary>
    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (InvalidDataException error)
        {
            Fail(error.Message);
            return false;
        }
    }

    /// <summary>
    /// Analytics gets every failure, the log only with advancedLogging, and LastFailure keeps just
    /// the latest.
    /// </summary>
    private void Fail(string text)
    {
        LastFailure = text;
        AnalyticsManager.LogError(text);
        if (advancedLogging)
            Log.Error(text);
    }
}
