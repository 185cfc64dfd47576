/*
 * Lays out and furnishes the mine that the intro flies through. The constructor reads the rooms,
 * the door and the marked spots out of a drawn plan, dresses them, and calls Build on the mine
 * last, once everything has been placed. Most furniture is measured from the adit, as the camera's
 * flight is, so the two agree only while the plan keeps its distances. Adit, Door, Heart and
 * Lantern are what the scene animates afterwards.
 */
namespace Lanterndeep.Content.Shell;

/// <summary>The mine in small, laid out along one straight line for the intro's camera: yard, gallery, lake, hall and the lantern's vault.</summary>
internal sealed class IntroSet
{
    public const float LanternHeight = 4.8f;

    private const float VaultHeight = 14;

    /// <summary>
    /// North is up. Capitals are the cells of the rooms named in the constructor, 1 is the door,
    /// and small letters mark spots to look up. A row is 1.5 m deep: the door is 6 rows above the
    /// adit, hence 9 m, and the lantern 28 rows, hence 42 m. Adding or removing a row shifts
    /// whatever lies beyond it away from the camera's keys.
    /// </summary>
    private const string Plan = """
                VVVVVV
             VpV______VpV
            Vx__________xV
           VV____________VV
           Vp_____ll_____pV
           V______________V
           VV____________VV
            V_____==_____V
            Vx____==____xV
             VVV__==__VVV
               VVVVVVVV
                  HH
                HHHHHH
                HHHHHH
                HHHHHH
                HHHHHH
                HHHHHH
                  HH
                CCCCCC
             CCc__==__cCC
            C_____==_____C
            C_____==_____C
            C_____==_____C
             CC___==___CC
               CCCCCCCC
                  GG
                  11
                 GGG
                 GGG
                 GGG
                  GG
                  GG
                  aa
            YYYYYYYYYYYYYY
           YYYYYYYYYYYYYYYY
           YYYYYYYYYYYYYYYY
           YYYYYYYYYYYYYYYY
           YYYYYYYYYYYYYYYY
           YYYYYYYYYYYYYYYY
            YYYYYYYYYYYYYY
             YYYYYYYYYYYY
               YYYYYYYY
        """;

    private readonly Mine _mine;

    public IntroSet(Scene scene)
    {
        _mine = new Mine(scene, Mood.Lamplit, Plan, seed: 2);
        _mine.Room('Y', "Yard", RoomStyle.Yard, mood: Mood.Dusk);
        _mine.Room('G', "Gallery", RoomStyle.Timbered);
        var lake = _mine.Room('C', "Lake", RoomStyle.Cavern, height: 8, Mood.Amethyst);
        _mine.Room('H', "Hall", RoomStyle.Masonry, height: 6, Mood.Gilded).IsCluttered = false;
        var vault = _mine.Room('V', "Vault", RoomStyle.Cavern, VaultHeight, Mood.Gilded);
        // The vault gets no lighting of its own, which leaves the kindling of the lantern to
        // brighten it.
        vault.IsLit = false;
        lake.PitWater = vault.PitWater = -0.8f;
        lake.PitDepth = vault.PitDepth = 2.5f;

        Adit = _mine.Spot('a', Compass.North);
        Door = _mine.Door('1');
        Heart = _mine.Spot('l', Compass.North).Up(LanternHeight);
        // The ceiling is measured from the heart, not from the floor: 14 - 4.8 + 1 = 10.2, one
        // metre more than the gap to the vault's height.
        Lantern = new GreatLantern(Heart.Put(scene.Add("Great lantern")), ceiling: VaultHeight - LanternHeight + 1);
        // This lies 4 m beyond the heart as the camera comes in, so the lantern shows against a
        // glow before it is lit.
        _mine.Glow(Heart.Moved(up: -1.5f, ahead: -4), Lamps.FireLight, range: 7, intensity: 1.1f);
        DressYard();
        DressGallery();
        DressDepths();
        _mine.Build();
    }

    /// <summary>The mouth of the mine, looking in. The door is 9 m ahead of it, the lake 17, the hall 27 and the lantern 42.</summary>
    public Spot Adit { get; }

    public Door Door { get; }

    public Spot Heart { get; }

    public GreatLantern Lantern { get; }

    /// <summary>
    /// Negative ahead is the yard outside, positive is inside the mine.
    /// </summary>
    private void Put(Model model, float right, float ahead, float yaw = 0) => _mine.Place(model, Adit.Moved(right, 0, ahead).Turned(yaw));

    private void DressYard()
    {
        _mine.Track(Adit.Moved(right: 7, ahead: -12), Adit.Back(6), Adit.Ahead(7.5f));
        Put(Machines.Headframe(), -7.5f, -5, yaw: -20);
        Put(Machines.Winch(), -4.2f, -2.4f, yaw: -20);
        // The trolley has to sit on the first stretch of track, from (7, -12) to (0, -6). At 3.9
        // to the right that line is at about -9.35, and its bearing is about -49 degrees, so
        // moving the track means working out both again.
        Put(Trolleys.Whole(loaded: true), 3.9f, -9.35f, yaw: -49);
        Put(Lamps.Standing(), 3, -4);
        Put(Stores.Pile(), 4.8f, -1.2f);
        Put(Timbers.LogPile(), 8, -4, yaw: 30);
    }

    private void DressGallery()
    {
        // On the left, where the camera looks when it turns to a yaw of -24 at 7.6 s.
        Put(Furniture.Desk(), -2.1f, 6.2f, yaw: -70);
        Put(Furniture.Stool(), -1.35f, 5.5f);
        Put(Rocks.Crystals(0.8f), 1.35f, 4.2f);
    }

    private void DressDepths()
    {
        // The index differs from cluster to cluster throughout the depths: 0 and 1 here, 2 to 5
        // for the x spots, 7 and 9 beside the lake.
        foreach (var (index, spot) in _mine.Spots('c').Index())
            _mine.Place(Rocks.Crystals(3.8f, index, index == 0 ? Paints.Amethyst : Paints.Crystal), spot);
        foreach (var (index, spot) in _mine.Spots('x').Index())
            _mine.Place(Rocks.Crystals(3.6f, index + 2), spot);
        foreach (var spot in _mine.Spots('p'))
            _mine.Place(Masonry.Statue(), spot.Facing(Heart).Turned(180), scale: 2.3f);
        // The side mirrors both offset and yaw, which keeps the pairs symmetrical about the
        // camera's line.
        foreach (var side in (int[])[-1, 1])
        {
            // Adding the side staggers the pair, at 16 and 18 m. They start 1.2 below the floor,
            // under the lake's surface at -0.8.
            _mine.Place(Rocks.Crystals(3.4f, side + 8, Paints.Amethyst), Adit.Moved(4.4f * side, -1.2f, 17 + side));
            Put(Masonry.Statue(), 2.6f * side, 26.2f, yaw: 55 * side);
            Put(Masonry.Statue(), 2.6f * side, 29.2f, yaw: 35 * side);
            Put(Lamps.Brazier(range: 8), 2 * side, 24.4f);
            Put(Lamps.Candles(6), 1.7f * side, 28.3f);
        }
    }
}
