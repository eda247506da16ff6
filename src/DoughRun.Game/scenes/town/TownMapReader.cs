namespace DoughRun.Scenes;

/// <summary>
/// Reads a neighbourhood's map file. A line is a keyword and its values, split by blanks; double quotes keep a text
/// with blanks together and '#' starts a comment. Units are world units, x and z on the ground. A facing is north
/// (+z), east (+x), south or west, the way a front looks.
/// <code>
/// neighbourhood "Name" id theme
/// ground minX minZ maxX maxZ
/// camera x y z size zoomIn zoomOut leftZ bottomX tolerance length height   (start and limits of the camera)
/// road x1 z1 x2 z2 [width w] [lamps spacing]                  along x or along z; junctions are found
/// town                                                         what follows is shared and always in colour
/// street "Name" key [start]                                    what follows is this street's, greyed while locked
///   button x z | phone x z [height] | route x z x z ... | parking x z stepX stepZ yaw count
///   reward kind value ...                                      what buying it puts into its chest, in order
/// house x z facing style [wall roof]       houses x1 z1 x2 z2 facing count [style]
/// tree x z [kind] [size]                   trees x1 z1 x2 z2 count [kind]
/// lamp x z | boat x z facing | farm x z facing | landmark kind x z [facing]
/// park | plaza | water | lake | hedge x1 z1 x2 z2  field x1 z1 x2 z2 crop   (a lake has a shore of its own shape)
/// bakery | orderdesk | depot x z facing
/// </code>
/// A route runs along road centres from the depot to the street's far end; vans keep to the lane on their right.
/// </summary>
public static partial class TownMapReader
{
    public static readonly string[] HouseStyles = ["cottage", "gable", "hip", "tall", "villa", "modern", "bungalow"];
    public static readonly string[] WoodStyles = ["log", "timbered"];
    public static readonly string[] TreeKinds = ["round", "pine", "birch", "bush", "oak", "willow", "blossom", "rosebush", "egg", "heart", .. EasterPlants.Kinds, .. ValentinesPlants.Kinds];
    public static readonly string[] Landmarks = ["fountain", "gazebo", "ferriswheel", "church", "windmill", "lighthouse", "watertower", .. WoodLandmarks.Kinds, .. EasterModels.Kinds, .. ValentinesModels.Kinds];
    public static readonly string[] Crops = ["wheat", "corn", "lavender", "cabbage", "sunflower", "tulip", "rose"];
    public static readonly string[] Areas = ["park", "plaza", "water", "hedge", "lake"];
    public static readonly string[] Shops = ["bakery", "orderdesk", "depot"];

    private static readonly string[] Kinds =
    [
        Production.StreetRewardIds.Cash, Production.StreetRewardIds.Premium, Production.StreetRewardIds.Driver,
        Production.StreetRewardIds.MaxVans, Production.StreetRewardIds.Pizza,
    ];

    /// <summary>Loads a map from the shipped data; a missing or bad file is logged and gives none.</summary>
    public static TownMap? Load(string path)
    {
        var text = Run.Current.Platform.Resources.LoadText(path);
        if (text is null)
        {
            Log.Error($"Map '{path}' is missing from the data.");
            return null;
        }
        var map = Parse(text, out var errors);
        foreach (var error in errors) Log.Error($"Map '{path}': {error}");
        return map;
    }

    /// <summary>The map of a text, or none with every fault found in <paramref name="errors"/>.</summary>
    public static TownMap? Parse(string text, out List<string> errors)
    {
        errors = [];
        var reader = new Reading();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                if (MapLine.Split(lines[i].TrimEnd('\r'), i + 1) is { } line) reader.Read(line);
            }
            catch (MapError e)
            {
                errors.Add($"line {e.Line}: {e.Message}");
            }
        }
        if (errors.Count > 0) return null;
        var map = reader.Finish(errors);
        if (map is not null) Check(map, errors);
        return errors.Count == 0 ? map : null;
    }

    /// <summary>The state of one pass over a file: the header so far and the part that items go into.</summary>
    private sealed class Reading
    {
        private (string Name, string Id, TownTheme Theme, int Line)? header;
        private GroundRect? ground;
        private TownCameraSettings? camera;
        private readonly List<TownRoad> roads = [];
        private readonly List<TownItem> shared = [];
        private readonly List<TownStreetData> streets = [];
        private TownStreetData? street;

        public void Read(MapLine line)
        {
            switch (line.Keyword.ToLowerInvariant())
            {
                case "neighbourhood": Header(line); break;
                case "ground":
                    var (a, b) = (line.Point("a corner"), line.Point("the other corner"));
                    ground = GroundRect.Of(a.X, a.Y, b.X, b.Y);
                    break;
                case "camera": camera = Camera(line); break;
                case "road": roads.Add(Road(line)); break;
                case "town": street = null; break;
                case "street": Street(line); break;
                case "button": InStreet(line).Button = line.Point("the button"); break;
                case "phone": Phone(line); break;
                case "route": Route(line); break;
                case "parking": Parking(line); break;
                case "reward": Reward(line); break;
                default:
                    (street?.Items ?? shared).Add(Item(line));
                    return;
            }
            line.End();
        }

        public TownMap? Finish(List<string> errors)
        {
            if (header is null) errors.Add("the 'neighbourhood' line is missing");
            if (ground is null) errors.Add("the 'ground' line is missing");
            if (camera is null) errors.Add("the 'camera' line is missing");
            if (header is not { } h || ground is not { } g || camera is null) return null;
            var map = new TownMap { Name = h.Name, Id = h.Id, Theme = h.Theme, Ground = g, Camera = camera };
            map.Roads.AddRange(roads);
            map.Items.AddRange(shared);
            map.Streets.AddRange(streets);
            return map;
        }

        private void Header(MapLine line)
        {
            if (header is not null) throw line.Fail("a second 'neighbourhood' line");
            var name = line.Word("a name");
            var id = line.Word("an id");
            var themeName = line.OneOf("a theme", [.. TownTheme.Names]);
            header = (name, id, TownTheme.Find(themeName)!, line.Number);
        }

        private static TownCameraSettings Camera(MapLine line)
        {
            var start = new Vector3(line.Number32("x"), line.Number32("y"), line.Number32("z"));
            var size = line.Number32("the size");
            var zoomIn = line.Number32("the least size");
            var zoomOut = line.Number32("the greatest size");
            if (zoomIn <= 0 || zoomOut < zoomIn || size < zoomIn || size > zoomOut)
                throw line.Fail("the camera's size must lie within 0 < least size <= greatest size");
            return new TownCameraSettings(start, size, zoomIn, zoomOut,
                line.Whole("the left z limit"), line.Whole("the bottom x limit"),
                line.Count("the tolerance"), line.Count("the length"), line.Count("the height"));
        }

        private static TownRoad Road(MapLine line)
        {
            var from = line.Point("the start");
            var to = line.Point("the end");
            var width = 10f;
            var lamps = 0f;
            while (line.HasMore)
            {
                if (line.Take("width")) width = line.Number32("the width");
                else if (line.Take("lamps")) lamps = line.Number32("the lamp spacing");
                else throw line.Fail($"road takes 'width' and 'lamps', not '{line.Word("")}'");
            }
            if (from.X != to.X && from.Y != to.Y) throw line.Fail("a road runs along x or along z");
            if (from == to) throw line.Fail("a road has a length");
            if (width is < 4 or > 30) throw line.Fail("a road is 4 to 30 wide");
            return new TownRoad(from, to, width, lamps);
        }

        private void Street(MapLine line)
        {
            var name = line.Word("a name");
            var key = line.Word("a text key");
            var start = line.Take("start");
            street = new TownStreetData { Name = name, Key = key, IsStart = start, Line = line.Number };
            streets.Add(street);
        }

        private TownStreetData InStreet(MapLine line) =>
            street ?? throw line.Fail($"'{line.Keyword}' belongs to a street: put it after a 'street' line");

        private void Phone(MapLine line)
        {
            var at = line.Point("the phone");
            var height = line.HasMore ? line.Number32("the height") : 9f;
            InStreet(line).Phones.Add(new Vector3(at.X, height, at.Y));
        }

        private void Route(MapLine line)
        {
            var target = InStreet(line);
            List<Vector2> points = [];
            while (line.HasMore) points.Add(line.Point("a route point"));
            if (points.Count < 2) throw line.Fail("a route has two points or more");
            target.Routes.Add(points);
        }

        private void Reward(MapLine line)
        {
            var target = InStreet(line);
            var kind = line.OneOf("a kind", Kinds);
            List<string> values = [];
            while (line.HasMore) values.Add(line.Word("a value"));
            if (values.Count == 0) throw line.Fail("a reward has a value");
            target.Rewards.Add((kind, [.. values]));
        }

        private void Parking(MapLine line)
        {
            var target = InStreet(line);
            var first = line.Point("the first place");
            var step = line.Point("the step");
            var yaw = line.Number32("the yaw");
            var count = line.Count("the number of places");
            target.Parking.Add(new TownParking(new Vector3(first.X, 0, first.Y), new Vector3(step.X, 0, step.Y), new Vector3(0, yaw, 0), count));
        }
    }
}
