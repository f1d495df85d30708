using System.Runtime.CompilerServices;

namespace Hivefall.Core;

/// <summary>Sets how finely the world is drawn. With no pipeline to set, every figure reads -1.</summary>
public sealed class QualityWrapper : Manager<QualityWrapper>
{
    const float LowestScale = 0.2f;

    RenderPipeline? m_cachedRenderPipeline;

    public RenderPipeline? CachedRenderPipeline => m_cachedRenderPipeline ??= Screen.Pipeline;
    public float CurrentRenderScale => VerifyCachedRenderPipeline()?.RenderScale ?? -1;
    public int CurrentMSAASampleCount => VerifyCachedRenderPipeline()?.SampleCount ?? -1;
    public int CurrentVSYNCCount => VerifyCachedRenderPipeline()?.VSyncCount ?? -1;

    public void SetInstance() => Register();

    /// <summary>Brings the cache in line with the engine, and gives what it then holds.</summary>
    public RenderPipeline? VerifyCachedRenderPipeline() => m_cachedRenderPipeline = Screen.Pipeline;

    public void SetRenderScale(float value) => PipelineToSet()?.RenderScale = Math.Clamp(value, LowestScale, 1);

    public void IncreaseRenderScale(float amount) => SetRenderScale(CurrentRenderScale + amount);

    public void DecreaseRenderScale(float amount) => SetRenderScale(CurrentRenderScale - amount);

    public void SetMSAA(int msaaQuality) => PipelineToSet()?.SampleCount = msaaQuality;

    // The options holder registers it.
    protected override void OnCreate() { }

    RenderPipeline? PipelineToSet([CallerMemberName] string setter = "")
    {
        if (VerifyCachedRenderPipeline() is null) Log.Error($"[QualityWrapper]({setter}): Current Pipeline is null");
        return CachedRenderPipeline;
    }
}
