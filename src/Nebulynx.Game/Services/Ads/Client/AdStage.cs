/*
 * Picks a planet and one of the cats that live on it, then builds the scene from back to front:
 * rays, glow, sparkles, treasure, planet, cat and name. Update places the treasure anew from the
 * clock alone, so no position is carried from frame to frame. It is also called once at the end of
 * creation, which gives the treasure its places on the ring before the first regular update.
 */
namespace Nebulynx.Game.Services;

/// <summary>A cat picked at random, hopping on its planet inside a ring of circling treasure.</summary>
public sealed class AdStage : Component, IUpdate
{
    private const float GlobeSize = 560;
    private const float GlobeY = -150;
    /// <summary>
    /// Comes to 51.6, while the globe's upper edge is at -150 + 280 = 130, so the cat stands on the
    /// face of the planet, a little below its rim.
    /// </summary>
    private const float FeetY = GlobeY + GlobeSize * 0.36f;
    private const float SecondsPerOrbit = 7;
    private const float OrbitTilt = 0.22f;

    private static readonly Vector2 Orbit = new(430, 105);

    private static readonly IReadOnlyList<string> Treasure =
    [
        "icons/coin",
        "icons/diamond",
        "icons/coin",
        "icons/capsule",
        "icons/coin",
        "icons/star",
    ];

    private static readonly ParticleEffect Sparkles = new("effects/spark")
    {
        Burst = 8,
        Rate = 7,
        Life = (1.2f, 2.2f),
        Speed = (20, 70),
        Size = (30, 64),
        Area = new(960, 1000),
        Spin = 60,
        Colors = [Theme.Lemon, Theme.Ice, Theme.Blush],
    };

    private readonly List<Node> satellites = [];

    public void Update()
    {
        for (var i = 0; i < satellites.Count; i++)
        {
            // The remainder is taken before the narrowing to float, so a long run does not make
            // the motion coarse. Six pieces are a sixth of a turn apart; a sum above 1 does no
            // harm, as sine and cosine repeat.
            var turns = (float)(Time.Now / SecondsPerOrbit % 1) + (float)i / satellites.Count;
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            // At the nearest point the sine is -1, which gives a height of -255 and a scale of
            // 1.22; at the farthest it is 1, giving -45 and 0.78. The cosine term tilts the ring,
            // lifting its right end by 94.6 and lowering its left end as much.
            satellites[i]
                .At(cos * Orbit.X, GlobeY + sin * Orbit.Y + cos * Orbit.X * OrbitTilt)
                .Scaled(1 - 0.22f * sin);
            // The near half of the orbit passes in front of the planet.
            satellites[i].Order = sin < 0 ? 1 : null;
        }
    }

    protected override void OnCreated()
    {
        var planet = Rng.Pick(SelectablePlanetsDB.GetAllPlanets()).planet;
        var cat = Rng.Pick(planet.CatsOnPlanet);

        this.AddImage("effects/rays").Sized(400).Scaled(4.2f).At(0, 120).Faded(0.3f).Spinning(30);
        this.AddImage("effects/glow").Sized(400).Scaled(2.6f).At(0, 140).Tinted(Theme.Blush).Faded(0.7f);
        this.Add(new ParticleEmitter(Sparkles) { PlaysWhenEnabled = true });
        satellites.AddRange(Treasure.Select(icon => this.AddImage(icon).Sized(92).Node));
        // Added after the treasure, so a piece without an order of its own is hidden as it passes
        // behind the planet.
        this.AddImage(planet.PlanetImage).Sized(GlobeSize).At(0, GlobeY);
        AddHoppingCat(cat.Image);
        this.AddLabel(cat.Name, Theme.Outlined(64, Theme.Lemon)).Sized(900, 90).At(0, 630);
        Update();
    }

    private void AddHoppingCat(Sprite picture)
    {
        // Alignment and pivot are both set to the middle of the lower edge, so FeetY is where the
        // feet rest and squashing the cat does not lift them off the planet.
        var cat = this.AddImage(picture).Sized(520, 440).At(0, FeetY);
        (cat.Alignment, cat.Node.Pivot) = (new(0.5f, 0), new(0.5f, 0));
        // Crouch, hop, landing, recovery and pause take 0.18 + 0.5 + 0.08 + 0.3 + 0.25 = 1.31 s a
        // loop. The stretch is joined to the hop and adds no time, and the hop ends where it
        // began, so the loops do not drift.
        this.Sequence()
            .Append(cat.ScaleTo(new Vector2(1.1f, 0.88f), 0.18f))
            .Append(cat.JumpTo(new(0, FeetY), 80, 0.5f).Eased(Ease.Linear))
            .Join(cat.ScaleTo(new Vector2(0.95f, 1.06f), 0.2f))
            .Append(cat.ScaleTo(new Vector2(1.08f, 0.9f), 0.08f))
            .Append(cat.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .AppendInterval(0.25f)
            .Looped();
        this.After(0.3f, () => SoundController.Play2D(Rng.Pick("meow1", "meow2", "meow3")));
    }
}
