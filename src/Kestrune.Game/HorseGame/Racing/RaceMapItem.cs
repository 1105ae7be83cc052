namespace Kestrune.Game.HorseGame.Racing;

/// <summary>Moves a racer's icon along the progress bar by the distance that the racer has covered.</summary>
public sealed class RaceMapItem : Component
{
    /// <summary>How far an icon travels in a whole race, in canvas points.</summary>
    public const float BarLength = 470;

    /// <summary>A child of the bar.</summary>
    public UiImage? MapIcon;
    public int CurrentTrack;
    public int CurrentMapPoint;

    /// <summary>The length of the whole race.</summary>
    public float Distance;
    public float NewDistance;
    public float NewPercentage;
    public int Laps;

    /// <summary>Keeps the icon where it is.</summary>
    public bool temp;
    public Vector3 LastPos;
    public TrackInfo[] Tracks = [];

    protected override void OnStarted()
    {
        MapIcon?.Owner.Show();
        Laps = QuestManager.ins!.Level.Laps;
        if (Laps <= 0)
        {
            MapIcon?.Owner.Parent?.Hide();
            Enabled = false;
            return;
        }

        SceneObject[] points = Tracks[CurrentTrack].MapPoints;
        float runUp = Vector3.Distance(Owner.Position, points[CurrentMapPoint].Position);
        Distance += Laps * (runUp + points.Zip(points.Skip(1), (from, to) => Vector3.Distance(from.Position, to.Position)).Sum());
        LastPos = Owner.Position;
    }

    protected override void OnFrame()
    {
        NewDistance += Vector3.Distance(Owner.Position, LastPos);
        LastPos = Owner.Position;
        if (!temp && MapIcon is not null && NewDistance > 0 && NewDistance < Distance)
        {
            NewPercentage = NewDistance / Distance * 100;
            MapIcon.Owner.Require<UiBox>().Position = new Vector2(NewDistance / Distance * BarLength, 0);
        }
    }

    /// <param name="MapPoints">The points of one track, in riding order.</param>
    public sealed record TrackInfo(SceneObject[] MapPoints);
}
