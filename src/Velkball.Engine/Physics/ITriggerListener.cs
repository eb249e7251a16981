namespace Velkball.Engine;

/// <summary>Hears of overlaps in which either collider is a trigger.</summary>
public interface ITriggerListener
{
    void OnOverlapBegin(Collider other);

    void OnOverlapEnd(Collider other);
}
