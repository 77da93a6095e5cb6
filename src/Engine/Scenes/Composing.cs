/*
 * Each step sets or adds something on the object it is called on and returns that same object, so
 * calls chain from left to right and a repeated pose step replaces the earlier one.
 */
namespace Engine.Scenes;

/// <summary>Chainable steps for putting objects together, so that a template reads as one description.</summary>
public static class Composing
{
    public static SceneObject At(this SceneObject self, float x, float y, float z) => self.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject self, Vector3 localPosition)
    {
        self.LocalPosition = localPosition;
        return self;
    }

    public static SceneObject Turned(this SceneObject self, float yaw, float pitch = 0, float roll = 0)
    {
        // Yaw comes first in the signature but second here: Turned(90) becomes Euler(0, 90, 0), a
        // turn about the vertical axis alone.
        self.LocalRotation = Turn.Euler(pitch, yaw, roll);
        return self;
    }

    public static SceneObject Scaled(this SceneObject self, float scale)
    {
        self.LocalScale = new Vector3(scale);
        return self;
    }

    public static SceneObject Hidden(this SceneObject self)
    {
        self.Active = false;
        return self;
    }

    public static SceneObject With(this SceneObject self, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            self.Add(component);
        return self;
    }

    public static SceneObject Holding(this SceneObject self, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            self.AddChild(child);
        return self;
    }

    /// <summary>Puts the object and all its descendants on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject self, Layer layer)
    {
        // Walks the family as it stands now, so children that join through a later Holding are not
        // reached.
        foreach (var member in self.Family())
            member.Layer = layer;
        return self;
    }
}
