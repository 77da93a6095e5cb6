/// <summary>Labels a plug or a socket of the electricity box. It has no behaviour.</summary>
public sealed class ElectricPlugs : Component
{
    public enum SocketType
    {
        Male,
        Female,
    }

    public enum Color
    {
        Red,
        Blue,
        Yellow,
    }

    public SocketType socketType;
    public Color color;
    public bool pluginCorrectly;
}
