namespace SkidlineDynamics;

/// <summary>A set of tuning values. Each field fills the <see cref="Kart"/> field of the same name, which explains it.</summary>
public abstract record KartPreset
{
    internal void CopyTo(Kart kart)
    {
        foreach (var field in GetType().GetFields())
            typeof(Kart).GetField(field.Name)!.SetValue(kart, field.GetValue(this));
    }

    internal void CopyFrom(Kart kart)
    {
        foreach (var field in GetType().GetFields())
            field.SetValue(this, typeof(Kart).GetField(field.Name)!.GetValue(kart));
    }
}
