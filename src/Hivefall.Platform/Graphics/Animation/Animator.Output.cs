namespace Hivefall.Platform.Graphics.Animation;

// What the layers do to the picture and the channels.
public sealed partial class Animator
{
    readonly ChannelValue[] channels;

    /// <summary>The object that is animated; the animator's own unless another is given.</summary>
    public SceneObject Target
    {
        get => field ?? Owner;
        init;
    }

    /// <summary>The target's sprite renderer or image.</summary>
    public IPicture Picture => field ??=
        Target.Get<IPicture>() ?? throw new InvalidOperationException($"{Target} has no picture to animate.");

    void Show()
    {
        foreach (ref var channel in channels.AsSpan()) channel.Wanted = channel.Channel.Rest;

        Sprite? sprite = null;
        foreach (ref readonly var layer in layers.AsSpan())
        {
            var share = layer.Share;
            if (layer.State.Motion.Frames is { } frames) sprite = Curve.At(frames, share);
            foreach (var drive in layer.State.Drives)
            {
                ref var channel = ref channels[drive.Channel];
                var value = drive.Curve.At(share);
                channel.Wanted = drive.Glides ? float.Lerp(channel.GlideStart, value, Ease.OutCubic(share)) : value;
            }
        }

        if (sprite is not null) Picture.Sprite = sprite;

        // Two channels may write the same thing, as overlays do: the one that lets go must not have the last word.
        foreach (ref var channel in channels.AsSpan())
            if (channel.Wanted == channel.Channel.Rest) channel.Write(this);
        foreach (ref var channel in channels.AsSpan()) channel.Write(this);
    }

    struct ChannelValue(Channel channel)
    {
        public readonly Channel Channel = channel;
        public float Shown = channel.Rest;
        public float Wanted;
        public float GlideStart;

        public void Write(Animator animator)
        {
            if (Wanted != Shown) Channel.Write(animator, Shown = Wanted);
        }
    }
}
