/*
 * Builds the freezing launcher and, as a factory, the ice cloud that it fires. Each cloud joins a
 * mist, a shell and a snow emitter, with separate animators so that mist and shell turn at
 * different rates. The mist and the snow take their size from FreezingObj.DrawnRadius and grow
 * with it.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>A spinning ice shell in a cloud of mist, which sheds snowflakes along its spiral.</summary>
static class FreezingLauncherTemplate
{
    static readonly AnimationGraph CloudSpin = Spinning(3);
    static readonly AnimationGraph ShellSpin = Spinning(0.8f);

    /// <summary>
    /// Flakes start within nine tenths of the drawn radius, inside the mist's edge.
    /// </summary>
    static readonly ParticleSettings Snow = new()
    {
        Frames = [Sprites.Get("Effects/Snowflake")],
        Rate = 26,
        Loops = true,
        Radius = (0.2f, 0.9f * FreezingObj.DrawnRadius),
        Size = (0.14f, 0.3f),
        Lifetime = (0.4f, 0.9f),
        Speed = (0, 0.3f),
        Spin = (-120, 120),
        Colors = [Color.White, Palette.Cyan[3], Palette.Cyan[2]],
        SizeOverLife = Bursts.Shrinking,
        AlphaOverLife = Bursts.Fading,
    };

    public static FreezingLauncher Build(WeaponSheet sheet) => sheet.Mount(new FreezingLauncher
    {
        identity = sheet.Identity,
        itemData = sheet.Levels,
        randomBaseStatusData = sheet.BaseStatuses,
        shotSound = sheet.Sound,
        freezingObj = Template.Of(Cloud),
    });

    static FreezingObj Cloud()
    {
        // Size is a full width, hence twice the radius.
        var mist = Picture("FreezingCloud");
        (mist.Layer, mist.Size) = (Under, new Vector2(2 * FreezingObj.DrawnRadius));
        var shell = Picture("FreezingShell");
        shell.Size = new Vector2(0.6f);
        var cloud = new FreezingObj { sr = mist, ps = Emitter(Snow).At(0, 0) };
        // FreezingObj knows only the mist, so the shell copies its colour each frame and shares
        // any tint or fade.
        return Dormant(
            "Cloud",
            cloud,
            cloud.ps,
            mist.At(0, 0, new Animator(CloudSpin)),
            shell.At(0, 0, new Animator(ShellSpin), new EachFrame(() => shell.Color = mist.Color)));
    }
}
