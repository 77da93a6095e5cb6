namespace SkidlineDynamics;

/// <summary>Which wall rule its owner uses, and how that is tuned.</summary>
public readonly record struct WallDetectProps(
    WallCollision.CollisionType wallDetectionType,
    float wallDotLimit,
    LayerMask wallMask,
    string wallTag
)
{
    public static WallDetectProps Default =>
        new(WallCollision.CollisionType.Normal, 0.5f, LayerMask.Of(Layer.Default), "");

    internal WallCollisionProps For(TouchPoint contact, Vector3 upDir) =>
        new(contact, upDir, wallDotLimit, wallMask, wallTag);
}
