namespace Orvo;

public enum ToolsType
{
    None,
    Injection,
    Scissors,
    Hammer,
}
