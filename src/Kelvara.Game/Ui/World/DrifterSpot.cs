/*
 * Shows the minable rocks near the mothership and the bolt fired at them. A spot starts inactive:
 * its owner picks a look with ShowAs and activates it, Update then turns the rock and pulses its
 * glow, and a tap runs the action given at construction. The beam is hidden until Launch, which
 * places it but leaves its flight to the caller.
 */
namespace Kelvara.Game;

/// <summary>A place near the mothership where an asteroid or a piece of debris tumbles until it is mined.</summary>
public sealed class DrifterSpot : Node
{
    const float Side = 5, DegreesPerSecond = 12;

    readonly WorldSpaceshipButtonView rock = new(WorldArt.Asteroid, Side);
    readonly Image glow = Pic(WorldArt.Glow, 2.4f * Side);

    public DrifterSpot(string id, Action mine)
    {
        Button = new WorldButton(rock, Side + 1.5f, mine).Id(id);
        (Active, CullRadius, rock.Sprite.Smooth) = (false, 2 * Side, true);
        Add(glow, rock, Button);
    }

    public WorldButton Button { get; }

    public static ParticleSystem Explosion(int seed) =>
        new(WorldArt.Glow, count: 30) { Lifetime = 0.8f, Reach = 6.5f, SparkSize = 1.5f, Seed = seed, Color = Theme.Cash };

    public void ShowAs(Picture look, bool precious = false) => (rock.Sprite.Picture, glow.Color) = (look, precious ? Theme.Cash : Theme.Info);

    public override void Update()
    {
        rock.Sprite.Rotation = (rock.Sprite.Rotation + DegreesPerSecond * Stage.DeltaTime) % 360;
        // Swings between 0.3 and 0.7, one pulse in about 2.5 seconds (2π / 2.5).
        glow.Alpha = 0.5f + 0.2f * (float)Math.Sin(Stage.Time * 2.5);
    }
}

/// <summary>The bolt of light that the mothership fires at an asteroid.</summary>
public sealed class MiningBeam : Node
{
    readonly Trail trail = new() { Time = 0.2f, Thickness = 1, Color = Theme.Cash };

    public MiningBeam() => this.Holding(trail, Pic(WorldArt.Glow, 4).Color(Theme.Cash), Pic(WorldArt.Glow, 2)).Hidden();

    public void Launch(Vector2 from)
    {
        (Position, Active) = (from, true);
        // After the jump to the new start, or a streak could join it to the last shot's end.
        trail.Forget();
    }
}
