namespace Hivefall.Platform.Scenes;

/// <summary>A component that acts once a frame, also while the time scale is 0.</summary>
public interface IFrameStep
{
    void OnFrame();
}

/// <summary>A component that acts before each physics step.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep();
}

/// <summary>A component that acts after everything else in the frame has moved.</summary>
public interface ILateStep
{
    void OnLateFrame();
}
