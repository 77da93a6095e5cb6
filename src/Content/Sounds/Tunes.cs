/*
 * Writes the game's three songs as text and returns each as a Song, which Clips turns into a
 * looping clip. A song is a tempo, a swing and a list of sections, and a section joins a line of
 * chords to the parts that play over it. Melodies are spelt in note names and have as many bars as
 * their chords, while accompaniments are short patterns that follow the chords and can serve
 * several sections. Each method first names its lines, then the parts its sections share, and
 * finally sets the order of the sections.
 */
using Engine.Audio.Synthesis;
using static Orvo.Content.Sounds.Band;

namespace Orvo.Content.Sounds;

/// <summary>The game's three pieces. See <see cref="Part"/> for the notation.</summary>
static class Tunes
{
    /// <summary>
    /// Eight bars with a single stroke at the start, so the cymbal opens a section and stays silent
    /// for the rest of it.
    /// </summary>
    const string OnceInEight = "* | . | . | . | . | . | . | .";

    /// <summary>A whistled stroll in F.</summary>
    public static Song Menu()
    {
        // Eight bars, of which the seventh holds two chords. The melodies below are laid out
        // against them bar by bar.
        const string verseChords = "F | Am | Bb | C | F | Dm | Gm C | F";
        // Eight bars of eight steps. The bar line at the end of the first row is needed: without
        // it the fourth and fifth bars would run together.
        const string verse = """
            A4 C5 F5 -  -  C5 F5 G5 | A5 - - G5 E5 - C5 - | D5 F5 Bb5 - A5 - F5 D5 | G5 - - - - - . . |
            A4 C5 F5 -  -  C5 F5 G5 | A5 - - C6 A5 - F5 - | G5 A5 Bb5 - E5 - G5 -  | F5 - - - - - . .
            """;
        // The bells speak in the second half of bars 4 and 8, where the whistle holds or ends its
        // long note. If the verse is rewritten, these gaps must move with it.
        const string answers = ". | . | . | . . . . E6 D6 C6 G5 | . | . | . | . . . . A5 C6 F6 .";
        // The closing C7 leads back to the F on which the verse begins again.
        const string bridgeChords = "Bb | C | Am | Dm | Gm | Am | Bb | C7";
        const string bridge = """
            . D5  F5 D5 Bb5 - A5 -  | G5 - -  E5 C5 - .  .  | .  C5 E5 C5 A5  - G5 -  | F5 - -  E5 D5 - .   . |
            . Bb4 D5 F5 G5  - F5 D5 | E5 - C5 E5 A5 - G5 E5 | F5 -  D5 F5 Bb5 - A5 F5 | G5 - E5 -  C5 - Bb4 -
            """;
        // The backing for all three sections. It names no pitches of its own, so the same patterns
        // fit both the verse and the bridge.
        Part[] stroll =
        [
            Ukulele.Plays("x - x x' - x' x x'"),
            Bass.Plays("1 - - . 5 - - . | 1 - - 1' 5 - 1 -"),
            Kick.Plays("* . *' ."),
            Shaker.Plays("* *' * *' * *' * *'"),
        ];
        // Verse, bridge, verse. The return keeps the whistle's tune but doubles it with bells set
        // off by an octave, in place of their answers.
        return new Song(
            tempo: 108,
            swing: 0.12f,
            new Section(verseChords, [.. stroll, Whistle.Plays(verse), Bells.Plays(answers), Block.Plays(". * . *")]),
            new Section(bridgeChords, [.. stroll, Marimba.Plays(bridge), Keys.Plays("x"), Clap.Plays(". * . *")]),
            new Section(
                verseChords,
                [
                    .. stroll,
                    Whistle.Plays(verse),
                    Bells.Plays(verse, Notes.Octave),
                    Keys.Plays("x x'"),
                    Clap.Plays(". * . *"),
                ]
            )
        );
    }

    /// <summary>A calypso in C for running errands, with a quiet stretch so that it can go round for an hour.</summary>
    public static Song Play()
    {
        // The F and G share bar 7, and the harmony changes note at the same place.
        const string verseChords = "C | G | Am | F | C | G | F G | C";
        // The last three steps, G4 A4 C5, are an upbeat into the section that follows.
        const string verse = """
            E5 . G5 E5 . C5 D5 E5 | D5 . G5 D5 . B4 C5 D5 | C5 .  E5 A5 .  G5 E5 C5 | A4 C5 . D5 - -  .  .  |
            E5 . G5 E5 . C5 D5 E5 | D5 . G5 B5 . A5 G5 D5 | F5 A5 .  F5 D5 G5 .  B4 | C5 -  - .  . G4 A4 C5
            """;
        // Mostly one long note a bar above the verse. In bar 4 it runs down F6 E6 D6 over the last
        // three steps, while the tune holds its D5 and then rests.
        const string harmony = "G5 | B5 | C6 | A5 - - - . F6 E6 D6 | E6 | D6 | C6 D6 | E6";
        // The G7 at the end leads on to the A minor of the quiet section.
        const string chorusChords = "F | G | Em | Am | Dm | Em | F | G7";
        const string chorus = """
            A5 - - G5 - - F5 - | G5 - - D5 - - .  . | G5 - - E5 - - B4 - | C5 - D5 E5 -  - .  . |
            F5 - - E5 - - D5 - | G5 - - E5 - - G5 - | A5 - - C6 - - A5 - | B5 - A5 -  G5 - F5 -
            """;
        const string restChords = "Am | F | C | G | Am | F | Dm | G";
        // Short figures with rests between them leave the ear some room. The closing G4 B4 D5
        // climbs back towards the E5 that opens the first verse.
        const string rest = """
            E5 - . . C5 E5 A5 . | . . A4 C5 F5 . . . | E5 - . . C5 E5 G5 . | .  . B4 D5 G5 .  .  .  |
            E5 - . . C5 E5 A5 . | . . C6 A5 F5 . . . | F5 - . . D5 F5 A5 . | G5 . .  .  .  G4 B4 D5
            """;
        // Seven empty bars, then one written in sixteen steps instead of eight, so its strokes can
        // come twice as fast. They begin at the eleventh step and drive into the next section, or
        // round to the start when they end the last one.
        const string fill = ". | . | . | . | . | . | . | . . . . . . . . . . *' *' * . * *'";
        // Shared by the first three sections. The quiet one leaves it out and brings its own
        // sparser patterns, so a change here does not reach it.
        Part[] groove =
        [
            Ukulele.Plays(". x . x' . x x' x"),
            Bass.Plays("1 - . 1 5 - 8' . | 1 - . 1 5 - 3 ."),
            Kick.Plays("* . . *' * . . ."),
            Shaker.Plays("*' * *' * *' * *' *"),
        ];
        // The verse comes twice with the same tune, first on marimba and then on steel pan with
        // harmony. The chorus and the quiet section follow, and after them the loop returns to the
        // marimba.
        return new Song(
            tempo: 122,
            swing: 0.03f,
            new Section(
                verseChords,
                [.. groove, Marimba.Plays(verse), Block.Plays("* . . * . . * . | . . * . * . . .")]
            ),
            new Section(
                verseChords,
                [.. groove, SteelPan.Plays(verse), Bells.Plays(harmony), Clap.Plays(". * . *"), Snare.Plays(fill)]
            ),
            new Section(
                chorusChords,
                [
                    .. groove,
                    Whistle.Plays(chorus),
                    Keys.Plays("x - - x - - x' -"),
                    Snare.Plays(". * . *"),
                    Cymbal.Plays(OnceInEight),
                ]
            ),
            new Section(
                restChords,
                Marimba.Plays(rest),
                Keys.Plays("x"),
                Ukulele.Plays("1 5 8 5 3 5 8 5"),
                Bass.Plays("1 - - - - - 5' -"),
                Kick.Plays("*' . . ."),
                Shaker.Plays(". * . *' . * . *'"),
                Snare.Plays(fill)
            )
        );
    }

    /// <summary>A fanfare in G, and a little parade for as long as the player stays to enjoy it.</summary>
    public static Song MissionComplete()
    {
        const string fanfareChords = "G | C G | Am D | G | Em | C | Am D | G";
        // Bars are cut into different numbers of steps. The first has twelve, which gives the
        // trumpet its triplets, the second has eight and the fourth only four. Adding a step
        // therefore changes the speed of the whole bar, not its length.
        const string fanfare = """
            D5 D5 D5 G5 - - B5 - - G5 - - | C6 - - G5 B5 - -  - | A5 B5 C6 A5 F#5 - A5 -   | G5 - - . |
            B4 B4 B4 E5 - - G5 - - E5 - - | G5 - - E5 C5 - E5 - | A5 -  E5 A5 F#5 - D5 F#5 | G5 - - .
            """;
        // The final D pulls back to the G on which the fanfare starts when the song repeats.
        const string paradeChords = "C | D | Bm | Em | C | G | Am | D";
        const string parade = """
            E5 G5 . E5 C6 - G5 . | F#5 A5 . F#5 D6 - A5 . | B5 -  A5 F#5 D5 - F#5 . | G5 - F#5 G5 E5 - . . |
            E5 G5 . E5 C6 - G5 . | D5  G5 . D5  B5 - G5 . | C5 E5 A5 G5  E5 - C5  . | D5 - F#5 -  A5 - . .
            """;
        // Bass and drum alone carry over from the fanfare to the parade, so the step stays the
        // same while the other players change.
        Part[] march = [Bass.Plays("1 - . . 5 - . ."), Kick.Plays("* . * .")];
        // The snare's opening bar has twelve steps like the trumpet's, so their triplets fall
        // together. The parade drops snare and cymbal for claps and shaker, which makes it the
        // lighter of the two sections.
        return new Song(
            tempo: 126,
            swing: 0,
            new Section(
                fanfareChords,
                [
                    .. march,
                    Trumpet.Plays(fanfare),
                    Horns.Plays("x - - . x - x' ."),
                    Bells.Plays(". | . | . | . . 1 3 5 8 . ."),
                    Snare.Plays("*' *' *' * . . *' . . * . . | . . * . . *' * *'"),
                    Cymbal.Plays("* | . | . | *'"),
                ]
            ),
            new Section(
                paradeChords,
                [
                    .. march,
                    SteelPan.Plays(parade),
                    Ukulele.Plays(". x . x' . x . x'"),
                    Keys.Plays("x"),
                    Clap.Plays(". * . *"),
                    Shaker.Plays("* *' * *' * *' * *'"),
                ]
            )
        );
    }
}
