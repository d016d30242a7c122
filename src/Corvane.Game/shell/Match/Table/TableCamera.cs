namespace Corvane.Game;

/// <summary>Frames the table for the screen and the player's view setting, without showing past the scenery's edge.</summary>
sealed class TableCamera(Camera camera, TableView table, SceneryView scenery)
{
    const float Height = 20;
    const float NarrowestAspect = 0.3f;

    /// <summary>In table units.</summary>
    static readonly Vector2 SceneryReach = new Vector2(SceneryView.WidthUnits, SceneryView.HeightUnits) / 2;

    static readonly Vector2 Focus = Coords.StageToTable(Coords.StageW / 2, Coords.StageH / 2);

    Vector2 _fittedScreen;

    public static Vector3 FittedPosition => Coords.W(Focus.X, Focus.Y, Height);

    public static Vector3 AboveTable => Coords.W(Table.W / 2, Table.MidY, Height);

    /// <summary>Half the fitted view's height, in world units.</summary>
    public float FittedSize
    {
        get
        {
            float whole = Coords.StagePx(MathF.Max(Coords.StageW / Aspect, Coords.StageH) / 2) * Coords.S;
            float wanted = whole * PoolGame.ViewZoom[Math.Clamp(Profile.Current?.view ?? 0, 0, PoolGame.ViewZoom.Length - 1)];
            if (!scenery.Active)
                return wanted;
            var room = SceneryReach - Vector2.Abs(Focus - SceneryView.FromFraction(0.5f, 0.5f));
            return Math.Clamp(0.995f * Coords.S * MathF.Min(room.X / Aspect, room.Y), whole, wanted);
        }
    }

    float Aspect => MathF.Max(camera.Aspect, NarrowestAspect);

    /// <summary>The size of the widest view, turned by so many degrees, that lies inside the scenery.</summary>
    public float WidestSize(float yaw)
    {
        var (sin, cos) = MathF.SinCos(MathF.Abs(yaw) * Maths.ToRadians);
        return 0.98f * Coords.S * MathF.Min(SceneryReach.X / (Aspect * cos + sin), SceneryReach.Y / (cos + Aspect * sin));
    }

    public void Fit()
    {
        _fittedScreen = Device.ScreenSize;
        Pose(FittedPosition, FittedSize, yaw: 0);
        table.FitBackground(camera);
    }

    public void FollowScreen()
    {
        if (Device.ScreenSize != _fittedScreen)
            Fit();
    }

    public void Pose(Vector3 position, float size, float yaw) => (camera.Spatial.Position, camera.Size, camera.Yaw) = (position, size, yaw);
}
