namespace Hivefall.Content.Screens.Run;

/// <summary>Holds the strip by its far end as it grows: each playable stage appears where the last one was.</summary>
sealed class StripKeeper(ScrollView view) : Component, ILateStep
{
    float range;

    public void OnLateFrame()
    {
        if (view.Range == range) return;

        if (range > 0) view.Offset += view.Range - range;
        range = view.Range;
    }
}
