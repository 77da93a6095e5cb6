namespace Orvo.Treatment;

public sealed class FruitPatient : InteractSystem;
