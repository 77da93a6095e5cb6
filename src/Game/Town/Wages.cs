/// <summary>What work in town pays. Every amount is drawn anew, in steps of five coins.</summary>
static class Wages
{
    const int Step = 5;

    public static int ForARepair() => Between(20, 45);

    public static int ForThePipeline() => Between(20, 35);

    public static int ForAPieceOfGarbage() => Between(25, 35);

    static int Between(int least, int most) => Step * Dice.Between(least / Step, most / Step);
}
