/*
 * Pairs a quarter with its start or end; listeners can compare two by value.
 */
namespace Velkball.Gameplay;

public readonly record struct QuarterObject(Quarter quarter, QuarterState quarterState);
