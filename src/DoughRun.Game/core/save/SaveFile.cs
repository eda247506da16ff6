/*
 * Holds the state of one game as a tree of records, which the field initialisers fill with
 * defaults so that a new game has them before anything is read. Visit passes the fields by
 * reference to a SaveFields, one call for each. The getters hand out the live objects, so a change
 * made through them is part of the next text that SaveSystemPizza makes from this object.
 * Importing or changing the save there swaps the whole object, and records still held from the old
 * one are then no longer written.
 */
using Velk;

namespace DoughRun.Core;

/// <summary>
/// Everything the game keeps between runs, written whole as one text. Managers hold the records inside it and change
/// them in place. Its four dictionaries are the preference store behind <see cref="PlayerPrefsPizza"/>.
/// </summary>
public sealed partial class SaveFile : ISaveRecord
{
    /// <summary>
    /// These names are the keys of cityBlockDatas, where a new save gets one empty record for each.
    /// PlatformValue spells out the first name again in its own keys, so a rename here does not
    /// reach those.
    /// </summary>
    public static readonly string[] NeighbourhoodNames = ["Uthering Heights", "Sheyenne Oaks", "Valentines", "Easter"];

    /// <summary>
    /// Keys of premiumBoostsLevels, each starting at level 0 in a new save. The ids must be
    /// distinct, since ToDictionary throws on a repeated key and no SaveFile could then be
    /// constructed.
    /// </summary>
    public static readonly string[] PremiumBoostIds =
    [
        "VanSpeed", "VanCapacity", "VanPrice", "BakingSpeed", "BakingTapBoost", "BakingPrice", "BakingTapBoostTime",
        "OrdersSpeed", "MaxOrders", "ManualOrders", "OrdersPrice", "StreetsPrice", "StreetsPizzaSlices",
    ];

    /// <summary>
    /// Ordinal comparison makes keys case-sensitive: "Coins" and "coins" are two entries.
    /// </summary>
    private Dictionary<string, int> intDictionary = new(StringComparer.Ordinal);
    private Dictionary<string, float> floatDictionary = new(StringComparer.Ordinal);
    private Dictionary<string, double> doubleDictionary = new(StringComparer.Ordinal);
    private Dictionary<string, string> stringDictionary = new(StringComparer.Ordinal);
    private int[] LNdayMoments = new int[48];
    private List<QueuedNotification> queuedNotifications = [];
    public Dictionary<string, SerializedData> cityBlockDatas =
        NeighbourhoodNames.ToDictionary(n => n, _ => new SerializedData(), StringComparer.Ordinal);
    public TutorialData tutorialData = new();
    private QuestsData questsData = new();
    private Dictionary<string, int> premiumBoostsLevels = PremiumBoostIds.ToDictionary(id => id, _ => 0, StringComparer.Ordinal);
    private IdleProductionData idleProductionData = new();

    /// <summary>Whole seconds played, added on leaving.</summary>
    public int playTimeSeconds;

    private ChestsData chestsData = new();
    private HotOfferData hotOfferData = new();
    private HotOfferData hotOfferDataValentines = new();
    private HotOfferDataStarterPack hotOfferDataStarterPack = new();
    private HotOfferData hotOfferDataEaster = new();
    private SpecialTagsData specialTagsData = new();
    /// <summary>
    /// A new save starts with both events in the list; their names match two of the
    /// NeighbourhoodNames.
    /// </summary>
    private List<NeighbourhoodEventData> neighbourhoodEventsData =
        [new ValentinesEventData("Valentines", 864000), new EasterEventData("Easter", 60)];
    private List<DriversPairData> globalDrivers = [];
    private PlayerSheetsData playerSheetsData = new();
    private List<DriversPairData> driversData = [];

    /// <summary>
    /// The getters read their field on each call, so they follow a record that Visit has replaced,
    /// while a reference taken earlier does not.
    /// </summary>
    public int[] LNDayMoments => LNdayMoments;
    public List<QueuedNotification> QueuedNotifications => queuedNotifications;
    public QuestsData QuestsData => questsData;
    public Dictionary<string, int> PremiumBoostsLevels => premiumBoostsLevels;
    public IdleProductionData IdleProductionData => idleProductionData;
    public ChestsData ChestsData => chestsData;
    /// <summary>
    /// The property and its field differ in name: this record is visited as hotOfferData, not under
    /// the property's name.
    /// </summary>
    public HotOfferData HotOfferDataWinter => hotOfferData;
    public HotOfferData HotOfferDataValentines => hotOfferDataValentines;
    public HotOfferDataStarterPack HotOfferDataStarterPack => hotOfferDataStarterPack;
    public HotOfferData HotOfferDataEaster => hotOfferDataEaster;
    public SpecialTagsData SpecialTagsData => specialTagsData;

    /// <summary>The drivers of an older layout, merged into <see cref="DriversData"/> at load.</summary>
    public List<DriversPairData> GlobalDrivers => globalDrivers;

    public List<DriversPairData> DriversData => driversData;
    public List<NeighbourhoodEventData> NeighbourhoodEventsData => neighbourhoodEventsData;
    public PlayerSheetsData PlayerSheetsData => playerSheetsData;

    /// <summary>The save with more play time wins; equal play times are neither greater nor less.</summary>
    public static bool operator >(SaveFile a, SaveFile b) => a.playTimeSeconds > b.playTimeSeconds;

    /// <summary>
    /// C# requires this operator beside the other. With 3,600 seconds against 3,500, a &gt; b is
    /// true and a &lt; b false; with 3,600 on both sides both are false, so a caller choosing
    /// between two saves must settle a tie itself.
    /// </summary>
    public static bool operator <(SaveFile a, SaveFile b) => a.playTimeSeconds < b.playTimeSeconds;

    /// <summary>
    /// A field added to the class is not passed to SaveFields until it gets a line here. The name
    /// passed comes from nameof, so renaming a field also changes the name it is visited under.
    /// Each field goes by ref, which lets the visitor put a new object in its place, and that is
    /// why none of them is readonly.
    /// </summary>
    public void Visit(SaveFields fields)
    {
        fields.Map(nameof(intDictionary), ref intDictionary, Codec.Int);
        fields.Map(nameof(floatDictionary), ref floatDictionary, Codec.Float);
        fields.Map(nameof(doubleDictionary), ref doubleDictionary, Codec.Double);
        fields.Map(nameof(stringDictionary), ref stringDictionary, Codec.String);
        fields.Array(nameof(LNdayMoments), ref LNdayMoments, Codec.Int);
        fields.List(nameof(queuedNotifications), ref queuedNotifications, Codec.Record<QueuedNotification>());
        fields.Map(nameof(cityBlockDatas), ref cityBlockDatas, Codec.Record<SerializedData>());
        fields.Record(nameof(tutorialData), ref tutorialData);
        fields.Record(nameof(questsData), ref questsData);
        fields.Map(nameof(premiumBoostsLevels), ref premiumBoostsLevels, Codec.Int);
        fields.Record(nameof(idleProductionData), ref idleProductionData);
        fields.Int(nameof(playTimeSeconds), ref playTimeSeconds);
        fields.Record(nameof(chestsData), ref chestsData);
        fields.Record(nameof(hotOfferData), ref hotOfferData);
        fields.Record(nameof(hotOfferDataValentines), ref hotOfferDataValentines);
        fields.Record(nameof(hotOfferDataStarterPack), ref hotOfferDataStarterPack);
        fields.Record(nameof(hotOfferDataEaster), ref hotOfferDataEaster);
        fields.Record(nameof(specialTagsData), ref specialTagsData);
        fields.List(nameof(neighbourhoodEventsData), ref neighbourhoodEventsData, Codec.Record<NeighbourhoodEventData>());
        // The older drivers list is visited beside driversData, as the two are separate fields
        // with separate names.
        fields.List(nameof(globalDrivers), ref globalDrivers, Codec.Record<DriversPairData>());
        fields.Record(nameof(playerSheetsData), ref playerSheetsData);
        fields.List(nameof(driversData), ref driversData, Codec.Record<DriversPairData>());
    }
}
