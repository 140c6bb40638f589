namespace TrundleBay.Sounds;

/// <summary>Speaks the word list.</summary>
static class Speaker
{
    const string VoiceFolder = "/usr/share/festival/voices/us/cmu_us_slt_arctic_hts";

    // Shares of the voice's usual speed: small children need a little longer, most of all for a single syllable.
    const string WordPace = "0.82";
    const string LetterPace = "0.68";

    public static IEnumerable<Recipe> Recipes(List<VoiceLine> lines) =>
        lines.Select(line => new Recipe(line.ClipName, Kind.Voice, Loops: false, () => Say(line)));

    static Sound[] Say(VoiceLine line)
    {
        Tool.Installed(VoiceFolder, "festvox-us-slt-hts");
        using var scratch = new Scratch();
        var pace = line.Group == "letters" ? LetterPace : WordPace;
        var lexicon = line.Words
            .Where(word => word.Phones is not null)
            .Select(word => $"(lex.add.entry (list \"{word.Spelling}\" nil (lex.syllabify.phstress '({word.Phones}))))");
        File.WriteAllText(scratch["say.scm"], $"""
            (voice_cmu_us_slt_arctic_hts)
            (set! hts_engine_params (append hts_engine_params '(("-r" {pace}))))
            {string.Concat(lexicon)}
            (utt.save.wave (utt.synth (Utterance Text "{line.Text}!")) "{scratch["said.wav"]}" 'riff)
            """);
        Tool.Festival.Run("--batch", scratch["say.scm"]);

        // Less rumble and more presence carry the voice over the music on a tablet's small speaker.
        Tool.Sox.Run(
            scratch["said.wav"], "-t", "f32", scratch["said.raw"],
            "gain", "-9", "highpass", "140", "treble", "6", "1500", "rate", "-v", $"{Sound.Rate}");
        return Sound.ReadRaw(scratch["said.raw"], channels: 1);
    }
}
