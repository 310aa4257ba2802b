using System.Runtime.CompilerServices;
using static Ombrasel.Content.Palette;
using static Ombrasel.Content.Sprays;
using static Ombrasel.Content.TemplateCache;

namespace Ombrasel.Content;

/// <summary>
/// The bursts, auras and floating numbers. A burst plays once, with its sound, and whoever spawns it destroys it; the
/// looping ones run while they are switched on.
/// </summary>
public static class Effects
{
    private static readonly Color Smoke = Color.Hex(0x4A3C60, 0.85f);
    private static readonly Color[] BurningOut =
        [Color.White, new(1, 0.8f, 0.8f), new(0.3f, 0.25f, 1, 0.7f), new(0.2f, 0.2f, 1, 0)];
    private static readonly Color BrickDust = Color.Hex(0xE0B49A, 0.7f);

    /// <summary>Belongs at the foot. Its one emitter is on the root, where the dust pool looks for it.</summary>
    public static Template FootDust => Cached(effect => effect
        .Cover(Puffs(3, 1.6f, 0.46f, Mist.WithAlpha(0.55f)) with
        {
            Shape = EmitterShape.Cone,
            ConeAngle = 70,
            KeepsPace = 0.5f,
        }));

    /// <summary>Looping, at the feet.</summary>
    public static Template DustTrail => Cached(effect => effect
        .Cover(FootDust.Root.Get<ParticleEmitter>().Style with { Burst = 0, Rate = 16 }));

    public static Template CoinSparkle => Cached(effect => effect.Sound(Sounds.Coin)
        .Glow(Shockwave(Gold, 2) with { Life = 0.26f, KeepsPace = WithRunner })
        .Glow(Glints(8, 7, Gold, Gold, Snow) with { KeepsPace = WithRunner }));

    public static Template ManaBurst => Cached(effect => Pickup(effect.Sound(Sounds.Mana), Violet, Pink));

    public static Template EnergyBurst => Cached(effect => Pickup(effect.Sound(Sounds.Energy), Cyan, Green));

    public static Template PowerUpBurst => Cached(effect => Pickup(effect.Sound(Sounds.PowerUp), Orange, Gold));

    public static Template Boost => Cached(effect => Pickup(effect.Sound(Sounds.Boost), Orange, Gold)
        .Glow(Sparks(20, 14, Gold, Orange, Snow) with { Gravity = 0, KeepsPace = 0.6f }, 0.3f));

    /// <summary>Belongs at the feet.</summary>
    public static Template Splat => Cached(effect => effect.Sound(Sounds.Squelch)
        .Cover(Puffs(8, 3, 0.45f, Pink, Pink.Lighter(0.3f)) with { Gravity = 8, KeepsPace = WithRunner }, 0.2f)
        .Glow(Shockwave(Pink, 2.2f, ParticleFacing.Flat) with { Life = 0.3f }, 0.05f));

    public static Template Grow => Cached(effect => Pickup(effect.Sound(Sounds.Grow), Green, Snow));

    public static Template Shrink => Cached(effect => Pickup(effect.Sound(Sounds.Shrink), Cyan, Snow));

    /// <summary>Belongs at the drum's middle.</summary>
    public static Template DrumBoom => Cached(effect => effect.Sound(Sounds.Boom)
        .Bang(Gold, 3.6f)
        .Glow(Shockwave(Gold, 5) with { Life = 0.3f, KeepsPace = 1 })
        .Glow(Sparks(28, 15, Gold, Orange, Snow) with { KeepsPace = WithRunner })
        .Cover(ConfettiPaper with { Burst = 24, Speed = (4, 8), Life = (0.6f, 1), KeepsPace = 0.9f }));

    public static Template ItemFound => Cached(effect => Pickup(effect.Sound(Sounds.ItemFound), Gold, Snow)
        .Cover(ConfettiPaper with { Burst = 36, Speed = (4, 8), Life = (0.8f, 1.2f), KeepsPace = 0.9f }));

    /// <summary>Belongs at the chest.</summary>
    public static Template Hit => Cached(effect => effect.Sound(Sounds.Hit)
        .Bang(Red, 2.6f)
        .Glow(Sparks(18, 10, Red, Orange, Snow) with { KeepsPace = WithRunner }));

    /// <summary>Belongs at the feet.</summary>
    public static Template DeathExplosion => Cached(effect => effect.Sound(Sounds.Death)
        .Cover(Puffs(14, 6, 1.4f, Orange, Orange, Gold) with
        {
            Life = (0.6f, 1),
            Gravity = -6,
            ColorOverLife = BurningOut,
        }, 1)
        .Bang(Red, 3.8f, height: 1)
        .Glow(Sparks(30, 13, Gold, Orange, Pink) with { Life = (0.4f, 0.9f), Gravity = 9 }, 1)
        .Glow(Shockwave(Orange, 5, ParticleFacing.Flat) with { Life = 0.45f }, 0.1f));

    /// <summary>Belongs at the demon's feet, and is over in half a second.</summary>
    public static Template DemonTransformation => Cached(effect => effect.Sound(Sounds.DemonRoar)
        .Glow(Shockwave(Violet, 5, ParticleFacing.Flat) with { Life = 0.45f, Local = true }, 0.1f)
        .Glow(Flames(1, 8, 0.65f, Violet, Violet * 0.7f, Pink * 0.7f) with { Burst = 18, Local = true })
        .Cover(Flash(Violet.WithAlpha(0.8f), 3.8f) with { Life = 0.26f, Local = true }, 1.3f)
        .Glow(Sparks(22, 11, Violet, Pink, Snow) with { Local = true }, 1.3f));

    /// <summary>Belongs at the rocker's feet, and is over in half a second.</summary>
    public static Template TurnBack => Cached(effect => effect.Sound(Sounds.TurnBack)
        .Cover(Puffs(11, 6, 1.1f, Mist, Violet.WithAlpha(0.8f)) with { Local = true }, 1)
        .Glow(Glints(8, 5, Violet, Snow) with { Local = true }, 1.2f));

    /// <summary>Looping, at the demon's feet.</summary>
    public static Template DemonAura => Cached(effect => effect
        .Glow(Flames(0.65f, 3.4f, 0.55f, Violet.WithAlpha(0.8f), Pink.WithAlpha(0.6f)) with
        {
            Rate = 26,
            KeepsPace = 0.75f,
        }, 0.15f)
        .Glow(Embers(0.6f, Orange, Pink, Violet), 1.4f));

    /// <summary>Looping, at the feet.</summary>
    public static Template PowerUpAura => Cached(effect => effect
        .Glow(Shockwave(Gold, 2, ParticleFacing.Flat) with { Burst = 1, Rate = 3, Life = 0.5f, Local = true }, 0.08f)
        .Glow(Embers(0.55f, Gold, Snow) with { Uv = ParticleSheet.Glint, Size = (0.25f, 0.4f) }, 0.9f));

    /// <summary>Belongs at the middle of the wall. The dust goes to the sides, to leave the road in view.</summary>
    public static Template WallBurst => Cached(effect => effect.Sound(Sounds.Explosion)
        .Cover(Puffs(10, 8, 1.3f, BrickDust) with
        {
            Shape = EmitterShape.Circle,
            Radius = 0.9f,
            KeepsPace = WithRunner,
        }, -0.5f)
        .Bang(Orange, 3.6f)
        .Glow(Shockwave(Orange, 4.2f) with { Life = 0.25f, KeepsPace = 1 })
        .Glow(Sparks(26, 14, Gold, Orange, Snow) with { KeepsPace = WithRunner }));

    /// <summary>Belongs where the fist lands.</summary>
    public static Template Punch => Cached(effect => effect.Sound(Sounds.Punch)
        .Bang(Orange, 2.8f)
        .Glow(Sparks(16, 12, Gold, Violet, Snow) with { KeepsPace = WithRunner }));

    public static Template BulletImpact => Cached(effect => effect.Sound(Sounds.Thump, 0.2f)
        .Bang(Red, 1.3f, keepsPace: 0)
        .Glow(Sparks(10, 7, Red, Orange)));

    public static Template MuzzleFlash => Cached(effect => effect.Sound(Sounds.Shot, 0.6f)
        .Glow(Flash(Orange, 1.2f) with { Life = 0.14f })
        .Cover(Puffs(3, 1.5f, 0.5f, Smoke)));

    public static Template DiskTap => Cached(effect => effect.Sound(Sounds.GuitarTap)
        .Glow(Shockwave(Cyan, 1.8f))
        .Glow(Flash(Snow, 1))
        .Glow(Glints(9, 5, Cyan, Pink, Gold) with { Size = (0.2f, 0.36f) }));

    /// <summary>Looping, at the nozzle.</summary>
    public static Template StageFlames => Cached(effect => effect
        .Glow(Flames(0.12f, 6, 0.7f, Orange * 0.7f, Red * 0.7f, Gold * 0.6f) with
        {
            Rate = 34,
            Life = (0.35f, 0.55f),
            ConeAngle = 5,
        })
        .Glow(Sparks(0, 8, Gold) with
        {
            Rate = 10,
            Shape = EmitterShape.Cone,
            Drag = 1,
            Life = (0.4f, 0.8f),
            Size = 0.05f,
        }));

    /// <summary>Looping: a fountain of paper that flutters down over a stage from its floor.</summary>
    public static Template Confetti => Cached(effect => effect
        .Cover(ConfettiPaper with { Burst = 40, Rate = 30, Radius = 1.6f, Speed = (8, 14), Life = (2, 2.8f) }));

    public static Template CoinNumber => Number(Gold, "+", new Vector2(64, 40));

    /// <summary>Has no sign of its own, because mana props show the new total.</summary>
    public static Template ManaNumber => Number(Color.Lerp(Violet, Snow, 0.25f), "", new Vector2(-64, 40));

    public static Template PotionNumber => Number(Cyan, "POTION #", new Vector2(0, 170), fontSize: 30);

    public static Template EnergyNumber => Number(Cyan, "ENERGY +", new Vector2(0, 170), fontSize: 30);

    /// <summary>For a loss, given as a negative number. Its rim is pale, since it often shows against red.</summary>
    public static Template HarmNumber => Number(Red, "", new Vector2(0, 110), fontSize: 54, rim: Snow);

    /// <summary>For a loss that could be taken for a heart.</summary>
    public static Template LostManaNumber => Number(Violet, "MANA ", new Vector2(0, 150), rim: Snow);

    private static ParticleStyle ConfettiPaper => new()
    {
        Uv = ParticleSheet.Paper,
        Shape = EmitterShape.Cone,
        ConeAngle = 35,
        Drag = 2.4f,
        Gravity = 3.5f,
        Spin = 300,
        Flutter = 4,
        Size = (0.12f, 0.18f),
        SizeOverLife = [1, 1, 1, 1, 0],
        Colors = [Pink, Cyan, Gold, Green, Snow],
    };

    private static ParticleStyle Embers(float radius, params Color[] colors) => Glints(0, 0.8f, colors) with
    {
        Rate = 20,
        Uv = ParticleSheet.Dot,
        Radius = radius,
        Life = (0.45f, 0.8f),
        Drag = 1,
        Size = (0.16f, 0.28f),
        KeepsPace = 0.8f,
    };

    private static SceneObject Pickup(SceneObject effect, Color color, Color accent) => effect
        .Glow(Shockwave(color, 2.8f) with { KeepsPace = WithRunner })
        .Glow(Sparks(14, 10, color, accent) with { Gravity = -4, KeepsPace = WithRunner })
        .Glow(Glints(9, 8, color, color, Snow) with { KeepsPace = WithRunner });

    private static Template Number(
        Color color, string prefix, Vector2 offset, float fontSize = 38, Color? rim = null,
        [CallerMemberName] string name = "") => Cached(number => number.Add(new FloatingNumber
        {
            Color = color,
            OutlineColor = rim ?? Ink,
            Prefix = prefix,
            Offset = offset,
            FontSize = fontSize,
        }), name);
}
