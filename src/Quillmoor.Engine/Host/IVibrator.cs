namespace Quillmoor.Engine;

/// <summary>Shakes the device, if it can be shaken.</summary>
public interface IVibrator
{
    void Vibrate(int milliseconds, int force);
}
