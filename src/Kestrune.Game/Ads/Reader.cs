/*
 * Carries the ad settings from the server, or from the shipped folder, into AdsSequence. OnStarted
 * calls seturl, which starts WaitForRequest; the parsed root is kept in xmlObj, and getIDs passes
 * its IDs elements to Apply. A failed download leads to FallBack instead. AdsSequence.instance
 * must be set before this starts.
 */
using System.Xml;
using System.Xml.Linq;

namespace Kestrune.Game.Ads;

/// <summary>Downloads the ad settings once a launch and hands them to the ad service, on whose object it sits.</summary>
public sealed class Reader : Component
{
    public const string SettingsPath = "/AdsXML/com.vellmark.kestrune.xml";

    /// <summary>The folder beside the game that answers in place of a server.</summary>
    private const string ShippedServer = "AdServer";

    private static readonly (string Attribute, int Placement)[] InterstitialLists =
    [
        ("MainMenu", AdPlacements.MainMenu),
        ("OnSuccess", AdPlacements.OnSuccess),
        ("OnFailure", AdPlacements.OnFailure),
        ("LoadingScene1", AdPlacements.LoadingScene),
    ];

    public static XElement? xmlObj;

    public readonly string?[] Adids = new string?[AdNetworkIDs.SlotCount];
    public string url = "";

    private static AdsSequence Service => AdsSequence.instance!;

    public void seturl()
    {
        // Trimming keeps the slash from doubling, as SettingsPath begins with one. SendRequest
        // repeats the null test on the setting, so a path in the shipped folder goes only to
        // GetShipped.
        url = (Engine.Settings.AdSettingsServer?.TrimEnd('/') ?? ShippedServer) + SettingsPath;
        // The triggers read this flag later. With no network the method ends below, before the
        // download and without FallBack.
        Service.NoInternet = Engine.Device.Reachability == Reachability.NotReachable;
        if (Service.NoInternet)
        {
            Log.Write("Internet Not Available...");
            return;
        }

        SendRequest();
    }

    public void SendRequest() =>
        Run(WaitForRequest(Engine.Settings.AdSettingsServer is null ? Downloader.GetShipped(url) : Engine.Downloader.Get(url)));

    public IEnumerable<Wait> WaitForRequest(Task<Download> download)
    {
        // Reading Result on an unfinished task would block the game, so the routine waits for
        // completion first.
        yield return Wait.Until(() => download.IsCompleted);
        if (download.Result.Error is not null)
        {
            FallBack();
            yield break;
        }

        // The text holds a key and a signature, so none of it goes into the log.
        Log.Write($"Ad settings downloaded: {download.Result.Text.Length} characters");
        if (Parse(download.Result.Text) is { } root)
        {
            xmlObj = root;
            getIDs();
        }
    }

    public void getIDs()
    {
        XElement[] sets = [.. xmlObj?.Elements("IDs") ?? []];
        Log.Write($"IDs elements: {sets.Length}");
        try
        {
            // A missing attribute throws out of the loop: the remaining sets are skipped, while
            // lists already assigned stay. With several sets, a later one overwrites an earlier
            // one.
            Array.ForEach(sets, Apply);
        }
        catch (InvalidDataException gap)
        {
            Log.Write(gap.Message);
        }
    }

    protected override void OnStarted() => seturl();

    private static string Required(XElement set, string attribute) =>
        set.Attribute(attribute)?.Value ?? throw new InvalidDataException($"The ad settings lack the attribute {attribute}.");

    private void FallBack()
    {
        Log.Write("Error");
        Service.InspectorInterstitialAdsInit_Withoutnet();
        Service.InspectorRewardAdsInit_Withoutnet();
        Service.AdsIdsInit_withoutNet();
    }

    private XElement? Parse(string text)
    {
        // A document type declaration raises XmlException, so such a text ends as null like a
        // malformed one. Without a resolver nothing external is fetched.
        var guarded = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), guarded);
            return XDocument.Load(reader).Root;
        }
        catch (XmlException fault)
        {
            // The exception's own message can quote the text, so only the position is logged.
            Log.Write($"The ad settings cannot be parsed (line {fault.LineNumber}, position {fault.LinePosition}).");
            return null;
        }
    }

    private void Apply(XElement set)
    {
        foreach ((string attribute, int placement) in InterstitialLists)
        {
            Service.InspectorInterstitialAdsInit(Required(set, attribute).Split(','), placement);
        }

        Service.InspectorRewardAdsInit(Required(set, "onReward").Split(','), AdPlacements.OnReward);
        Log.Write(Required(set, nameof(AdIdSlot.AdmobInterstitialAdUnitID)));
        // The member names of AdIdSlot double as attribute names. The identifiers reach the
        // service only once all of them are found.
        foreach (AdIdSlot slot in Enum.GetValues<AdIdSlot>())
        {
            Adids[(int)slot] = Required(set, slot.ToString());
        }

        Service.AdsIdsInit(Adids);
    }
}
