/*
 * Creates a road in two ways that share one record. CrearWorld clears the old layout, lets
 * CreatOne add pieces cell by cell within the class budgets, then adds the start and end pieces
 * and stores their poses. CreatLevel reads the record back and finds each template by name.
 * mapsName, mapsPosition and mapsAnlge match by index, so they must change together.
 */
namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// Lays out a random chain of road pieces for an author, and rebuilds a recorded chain when a level starts.
/// </summary>
public sealed class RoadMapCreator : Script
{
    public const float CellSize = 130;

    /// <summary>
    /// Counts draws, not pieces: a draw whose class has no budget left places nothing, so the loop
    /// ends even when the budgets cannot be met.
    /// </summary>
    private const int Attempts = 1000;
    private const float SecondsPerPiece = 13;

    public bool autoCreat = true;
    public SceneObject[] maps = [];
    public int easyCount;
    public int mediumCount;
    public int hardCount;
    public SceneObject startMap = null!;
    public SceneObject endMap = null!;
    public List<Vector2> mapIndex = [];
    public List<Map> loadmap = [];
    public int nowIndex;
    public Vector2 nowVec;
    public int roadNumber = 10;
    public List<string> mapsName = [];
    public List<Vector3> mapsPosition = [];
    public List<Vector3> mapsAnlge = [];
    public Vector3 startMapPosition;
    public Vector3 endMapPosition;
    public Vector3 startMapAngle;
    public Vector3 endMapAngle;
    public float BestTime;

    /// <summary>
    /// Working copies that CreatOne uses up, so the public counts stay as set for the next run.
    /// </summary>
    private int easyCountSave;
    private int mediumCountSave;
    private int hardCountSave;

    /// <summary>
    /// Cell (1, 2) lies at (130, 0, 260).
    /// </summary>
    public static Vector3 PositionOf(Vector2 cell) => new Vector3(cell.X, 0, cell.Y) * CellSize;

    /// <summary>The yaw that turns the end piece to meet a chain's last exit.</summary>
    public static float EndYaw(Vector2 exit) => exit switch
    {
        { X: 1 } => 270,
        { X: -1 } => 90,
        { Y: 1 } => 180,
        _ => 0,
    };

    /// <summary>Generates and records a new layout. It may cross itself.</summary>
    public void CrearWorld()
    {
        Clear();
        (easyCountSave, mediumCountSave, hardCountSave) = (easyCount, mediumCount, hardCount);
        if (easyCount >= 0 && mediumCount >= 0 && hardCount >= 0)
        {
            for (var attempt = 0; attempt < Attempts; attempt++)
                CreatOne();
        }

        // The start piece takes cell zero, which the chain leaves free because its first step
        // leads to (0, 1).
        var start = Place(startMap, Vector2.Zero);
        loadmap.Insert(0, start);
        (startMapPosition, startMapAngle) = (start.Transform.Position, start.Transform.Angles);

        // The start piece is already in the list, so there is a last piece even if none was drawn.
        var exit = loadmap[^1].outMapVec;
        nowVec += exit;
        var end = Place(endMap, nowVec);
        end.Transform.Angles = new Vector3(0, EndYaw(exit), 0);
        loadmap.Add(end);
        (endMapPosition, endMapAngle) = (end.Transform.Position, end.Transform.Angles);

        // Start and end are not in mapsName, so ten drawn pieces give 130 seconds.
        BestTime = SecondsPerPiece * mapsName.Count;
    }

    public void Clear()
    {
        nowIndex = 0;
        nowVec = Vector2.Zero;
        // Pieces may have been destroyed elsewhere, so only live ones are destroyed here.
        foreach (var piece in loadmap.Where(piece => piece.IsLive()))
            piece.Object.DestroyNow();
        mapIndex.Clear();
        loadmap.Clear();
        mapsName.Clear();
        mapsPosition.Clear();
        mapsAnlge.Clear();
    }

    /// <summary>Draws a template and places it, if its budgets allow.</summary>
    public void CreatOne()
    {
        if (maps.Length == 0)
            return;
        var template = Chance.Pick(maps);
        var kind = template.Require<Map>();
        if (!Spend(kind.easy, ref easyCountSave)
            || !Spend(kind.medium, ref mediumCountSave)
            || !Spend(kind.hard, ref hardCountSave))
            return;

        // The first piece is entered by a step along +Y, later ones by the exit of the piece
        // before. After (0, 1) an exit of (1, 0) leads to (1, 1).
        var entry = nowIndex == 0 ? Vector2.UnitY : loadmap[^1].outMapVec;
        nowVec += entry;
        var piece = Place(template, nowVec);
        // The piece takes its template's exact name because CreatLevel looks templates up by the
        // recorded one.
        piece.Object.Name = template.Name;
        // Sets the yaw and the exit, so it must come before the angles are recorded and before the
        // next piece is drawn.
        piece.ChooseRotateRandom(entry);

        loadmap.Add(piece);
        mapIndex.Add(nowVec);
        mapsName.Add(piece.Name);
        mapsPosition.Add(piece.Transform.Position);
        mapsAnlge.Add(piece.Transform.Angles);
        nowIndex++;
    }

    /// <summary>Rebuilds the recorded layout. The pieces stand by themselves and outlive this object.</summary>
    public void CreatLevel()
    {
        for (var index = 0; index < mapsName.Count; index++)
        {
            // A recorded name without a matching template is passed over in silence.
            foreach (var template in maps.Where(template => template.Name == mapsName[index]))
                Template.Instantiate(template, mapsPosition[index], Rotations.Euler(mapsAnlge[index]));
        }

        Template.Instantiate(startMap, startMapPosition, Rotations.Euler(startMapAngle));
        Template.Instantiate(endMap, endMapPosition, Rotations.Euler(endMapAngle));
    }

    protected override void OnStarted()
    {
        if (autoCreat)
            CreatLevel();
    }

    /// <summary>
    /// A piece outside the class passes at no cost; one inside it needs a budget above zero and
    /// lowers it by one.
    /// </summary>
    private static bool Spend(bool isOfClass, ref int budget)
    {
        if (!isOfClass)
            return true;
        if (budget <= 0)
            return false;
        budget--;
        return true;
    }

    private Map Place(SceneObject template, Vector2 cell)
    {
        var piece = Template.Instantiate(template, PositionOf(cell), Quaternion.Identity);
        piece.Transform.SetParent(Transform);
        return piece.Require<Map>();
    }
}
