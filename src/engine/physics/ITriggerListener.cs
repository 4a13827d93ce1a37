namespace Kelvrano.Engine;

/// <summary>A component that hears what enters and leaves the triggers on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
