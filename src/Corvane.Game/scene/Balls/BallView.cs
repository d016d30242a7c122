/*
 * Poses a ball's sphere, lamp shadows, contact shadow and trail from table coordinates. The
 * shadows and trail hang from the ball's parent, not from the ball, so SetPosition has to move
 * them and Show has to switch the shadows. Spin accumulates the roll in a rotation that is copied
 * to the node. After StartSink, Update drives SetPosition itself until the drop ends, then hides
 * the ball and reports through SinkDone.
 */
namespace Corvane.Game;

/// <summary>One ball as it is seen: a rolling sphere with its shadows, and its drop into a pocket.</summary>
sealed class BallView : Component
{
    /// <summary>Over the cloth's marks and trails, under the campaign's darkness.</summary>
    const float BallOrder = 4.5f;
    const float SinkSeconds = 0.24f, SinkDepth = 0.14f;
    const int LastPoolBall = 15;

    /// <summary>Brings the texture's face, at the sphere's +x, up to the camera and upright.</summary>
    static readonly Quaternion Upright =
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

    public int Id;

    /// <summary>The driver leaves a sinking view where it is.</summary>
    public bool Sinking;

    public Action<BallView>? SinkDone;

    readonly SpriteRenderer[] _lampShadow = new SpriteRenderer[BallLighting.Lamps.Length];
    SpriteRenderer _contact = null!;
    SphereRenderer _mesh = null!;
    BallTrail _trail = null!;
    /// <summary>
    /// The orientation built up so far; Spin multiplies each new turn onto it.
    /// </summary>
    Quaternion _rot;
    float _sinkT;
    Vector2 _sinkFrom, _sinkTo;

    public bool Shown => _mesh.Enabled;

    public static BallView Create(int id, Node? parent)
    {
        var view = new Spatial("Ball " + id, parent) { LocalScale = new Vector3(Coords.BallR) }.Add(new BallView { Id = id });
        view._mesh = view.Node.Add(new SphereRenderer { Order = BallOrder });
        view.SetLook(snooker: false);
        for (int k = 0; k < view._lampShadow.Length; k++)
            view._lampShadow[k] = TableView.MakeFlat($"Shadow {id}.{k}", parent, Layers.Shadow).Showing(Art.BallShadow);
        view._contact = TableView.MakeFlat("Contact " + id, parent, Layers.Shadow + 1).Showing(Art.BallContact);
        view._trail = BallTrail.Create(id, parent);
        view.FaceUp(Chance.Range(-0.3f, 0.3f));
        return view;
    }

    /// <summary>
    /// Ids above 15 take snooker art whatever the argument, so ball 16 does so even with false.
    /// </summary>
    public void SetLook(bool snooker) => _mesh.Material = Art.BallMaterial(Id, Id > LastPoolBall || snooker);

    /// <summary>Shows the number, turned by so many radians.</summary>
    public void FaceUp(float twist) => Spatial.Rotation = _rot = Quaternion.CreateFromAxisAngle(Vector3.UnitY, twist) * Upright;

    /// <summary>
    /// The trail is not switched here: it clears at the next SetPosition, which passes Shown on to
    /// it.
    /// </summary>
    public void Show(bool on)
    {
        _mesh.Enabled = on;
        _contact.Node.Active = on;
        foreach (var shadow in _lampShadow)
            shadow.Node.Active = on;
    }

    /// <param name="sink">Depth below the cloth in world units.</param>
    public void SetPosition(double x, double y, float scale = 1, float sink = 0)
    {
        const float LampH2 = BallLighting.LampH * BallLighting.LampH;
        float radius = (float)Table.R;
        var at = new Vector2((float)x, (float)y);
        // The centre sits one scaled radius above the cloth, so a shrunken ball still rests on it
        // when sink is 0.
        Spatial.Position = Coords.W(x, y, Coords.BallR * scale - sink);
        Spatial.LocalScale = new Vector3(Coords.BallR * scale);

        // Shadow offset per unit of distance from the lamp. Right under a lamp the offset is zero
        // and the shadow three radii wide; farther out it slides away and widens.
        float lean = 1.6f * radius / (BallLighting.LampH - radius);
        for (int k = 0; k < _lampShadow.Length; k++)
        {
            var away = at - BallLighting.Lamps[k];
            float diameter = 3 * radius + 0.5f * lean * away.Length();
            _lampShadow[k].Pose(at + lean * away, 0.002f + 0.0002f * k, new Vector2(diameter * Coords.S * scale));
            // Opacity falls from 1 right under the lamp towards 0.3. At 330 units away, the lamp's
            // own height, it is 0.3 + 0.35 = 0.65.
            _lampShadow[k].Color = Color.White.WithAlpha(0.3f + 0.7f * LampH2 / (away.LengthSquared() + LampH2));
        }

        _contact.Pose(at, 0.003f, new Vector2(2.5f * radius * Coords.S * scale));
        _trail.Follow(x, y, Shown && scale > 0.95f);
    }

    public void Spin(Ball b, float dt)
    {
        var omega = Coords.Omega(b);
        float speed = omega.Length();
        // Skips tiny turns, which also keeps a resting ball from dividing by zero. The new turn
        // multiplies from the left, so it acts about the world's axes and not the ball's.
        if (speed * dt >= 1e-7f)
            Spatial.Rotation = _rot = Quaternion.CreateFromAxisAngle(omega / speed, speed * dt) * _rot;
    }

    /// <summary>
    /// Repeated products drift from unit length. Only the stored value changes; the node receives
    /// it with the next turn.
    /// </summary>
    public void Renormalize() => _rot = _rot.Length() < float.Epsilon ? Quaternion.Identity : Quaternion.Normalize(_rot);

    public void StartSink(double x, double y, int pocket)
    {
        (_sinkT, Sinking) = (0, true);
        _sinkFrom = new Vector2((float)x, (float)y);
        _sinkTo = Coords.Holes[pocket].AsVector2();
    }

    /// <summary>
    /// Leaves the ball where and as small as it was, without calling SinkDone; the next SetPosition
    /// with default arguments restores its size.
    /// </summary>
    public void CancelSink() => Sinking = false;

    protected override void Update()
    {
        if (!Sinking)
            return;
        _sinkT += Clock.Delta;
        // Squaring makes the drop start slowly: at 0.12 s, k is 0.5 and eased 0.25, so the ball is
        // a quarter of the way, at scale 0.875 and depth 0.035.
        float k = Maths.Clamp01(_sinkT / SinkSeconds), eased = k * k;
        var at = Vector2.Lerp(_sinkFrom, _sinkTo, eased);
        SetPosition(at.X, at.Y, 1 - 0.5f * eased, SinkDepth * eased);
        if (k < 1)
            return;
        // State is settled before the callback, so a handler may show the ball or start another
        // sink without it being undone here.
        Sinking = false;
        Show(false);
        SinkDone?.Invoke(this);
    }
}
