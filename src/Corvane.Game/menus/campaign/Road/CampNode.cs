/*
 * Draws one boss as a pressable medal on a chapter's map. The constructor builds the parts from
 * the back to the front and sizes them all from one node size. After that, Show dresses the node
 * for the normal road and ShowElite for the elite one, both through Dress. The two can alternate
 * freely, since each sets the stars, colours, lock and halo anew.
 */
namespace Corvane.Game;

/// <summary>A boss on the road: a face in a medal, with stars above and a name below. A press opens the boss's window.</summary>
sealed class CampNode
{
    /// <summary>The face's diameter in a medal, as a share of the node's size; the medal's hole is a little smaller still.</summary>
    const float MedalFace = 0.8f, HoleOfFace = 0.94f;

    static readonly Color GoldHalo = new(1, 0.85f, 0.4f, 0.5f), EliteHalo = new(0.78f, 0.5f, 1, 0.55f);
    static readonly Color LockedMedal = new(0.48f, 0.48f, 0.56f), LockedFace = new(0.35f, 0.35f, 0.42f);
    static readonly Color EliteMedal = UiKit.Hex("#d9b3ff");

    readonly float _size;
    readonly Element _root, _lock;
    readonly Image _halo, _face, _medal;
    readonly StarSlot[] _stars;

    /// <param name="station">x and y in fractions of the map, and a radius as a fraction of its height.</param>
    public CampNode(Element panel, Boss boss, Vector3 station)
    {
        // Set first, because SetMedal, BuildStar and BuildName read it.
        Boss = boss;
        // A radius of 0.06 gives 0.06 * 620 * 2.5 = 93 units.
        _size = station.Z * ChapterMap.Height * 2.5f;
        var at = ChapterMap.Point(new Vector2(station.X, station.Y));
        // The node's centre is raised by about a third of its size, so the medal stands above its
        // point on the road.
        _root = panel.Centred("boss" + boss.Number, at.X, at.Y + 0.32f * _size, _size, _size);

        var halo = _root.Glow(GoldHalo, 0, 0, 2.2f * _size, 2.2f * _size, "halo");
        halo.Add(new Pulse { Speed = 2.2f, Min = 0.25f, Max = 0.7f });
        _halo = halo.Get<Image>()!;
        // Without medal art the face fills the node but for a rim of 6 units on each side.
        float face = Kit3.Has("medal") ? MedalFace * _size : _size - 12;
        _face = _root.Centred("face", 0, 0, face, face).MaskedBy(UiKit.Circle()).Cover("img", CampaignArt.Face(boss.Number), Color.White);
        _medal = _root.Cover("medal", UiKit.Circle(3), Color.White, raycast: true);
        // The medal must be fitted before the stars and the name are built, because they are
        // placed from its top and bottom edges.
        SetMedal(next: false);
        _lock = _root.Centred("lock", 0, 0, 0.4f * _size, 0.4f * _size);
        _lock.Pictured("img", Skin.S("ic_lock"));

        var medal = _medal.Element;
        _stars = [.. Enumerable.Range(0, Campaign.StarsPerBoss).Select(i => BuildStar(i, medal.Position.Y + medal.Height / 2))];
        BuildName(medal.Position.Y - medal.Height / 2);
        _root.OnPress(() => Menus.I.OpenBoss(boss.Number));
    }

    public Boss Boss { get; }

    /// <summary>
    /// Here the stars are a plain count, not a star word: 2 lights the first two slots.
    /// </summary>
    public void Show(int stars, bool locked, bool next)
    {
        Dress(next, GoldHalo, locked ? LockedMedal : Color.White, locked);
        foreach (var (i, star) in _stars.Index())
        {
            star.Box.Active = true;
            star.Show(earned: i < stars);
        }
    }

    /// <summary>
    /// This view has no locked look and no stars; a beaten boss is told by its violet medal.
    /// </summary>
    public void ShowElite(bool won, bool next)
    {
        Dress(next, EliteHalo, won ? EliteMedal : Color.White, locked: false);
        foreach (var star in _stars)
            star.Box.Active = false;
    }

    /// <summary>
    /// Sets each part that depends on the state at every call, so nothing is left over from the
    /// other view.
    /// </summary>
    void Dress(bool next, Color halo, Color medal, bool locked)
    {
        SetMedal(next);
        _medal.Color = medal;
        _face.Color = locked ? LockedFace : Color.White;
        _lock.Active = locked;
        _halo.Color = halo;
        _halo.Element.Active = next;
    }

    void SetMedal(bool next)
    {
        // A champion keeps its own frame even when it is next. If the kit lacks the piece, the
        // medal stays as it was. The hole is 0.94 * 0.8 = 0.752 of the node's size against the
        // face's 0.8, so the frame covers the face's edge.
        if (Kit3.Get(Boss.Champion ? "medal_champ" : next ? "medal_next" : "medal") is { } piece)
            Medal.Fit(_medal, piece, HoleOfFace * MedalFace * _size);
    }

    /// <summary>The three form an arch over the medal's top edge.</summary>
    StarSlot BuildStar(int index, float edge)
    {
        // For a node of 100 units the socket is 30, the outer stars sit 30.6 to each side, and the
        // middle one is 6.6 higher than they are. A champion's arch starts higher above the
        // medal's edge.
        float socket = 0.3f * _size, star = 1.04f * socket;
        float rise = (Boss.Champion ? 0.38f : 0.2f) + (index == 1 ? 0.22f : 0);
        var box = _root.Centred("star" + index, (index - 1) * 1.02f * socket, edge + rise * socket, star, star);
        return new StarSlot(box, (star - socket) / 2, unearned: new Color(0.1f, 0.08f, 0.2f, 0.75f));
    }

    /// <summary>
    /// Takes the first ground the kit has: the champion's tag, the common tag, then a plain plate.
    /// A champion without its own tag gets the common one.
    /// </summary>
    void BuildName(float edge)
    {
        bool champion = Boss.Champion;
        Element tag;
        if (champion && Kit3.Has("name_tag_champ"))
        {
            // The height follows from the art's proportions, because this tag is drawn whole, not
            // sliced.
            float width = MathF.Max(1.7f * _size, 250), height = Maths.Round(width / Kit3.Aspect("name_tag_champ"));
            tag = _root.Centred("name", 0, edge - 0.3f * height, width, height);
            Kit3.Plate(tag, "name_tag_champ", sliced: false);
        }
        else if (Kit3.Has("name_tag"))
        {
            tag = _root.Centred("name", 0, edge - 26, MathF.Max(1.55f * _size, 210), 60);
            Kit3.Plate(tag, "name_tag");
        }
        else
        {
            var plate = _root.Centred("name", 0, edge - 18, MathF.Max(1.55f * _size, 200), 46);
            if (Kit3.Plate(plate, "name_plate") == null)
                plate.Fill(20, new Color(0.03f, 0.02f, 0.08f, 0.8f));
            // The plate takes its text straight inside its margins, so this branch returns before
            // the lettering on the tags' face zone.
            plate.Within("t", 16, 2).Lettered(Boss.Name, champion ? 26 : 23, 12, 0.8f);
            return;
        }
        tag.OnZone(Kit3.Spot.Face, "face").Within("t", 8, 1).Lettered(Boss.Name, champion ? 31 : 28, 12, 0.8f);
    }
}
