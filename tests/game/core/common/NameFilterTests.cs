/*
 * Checks that the word filter sees through digits, symbols, spacing, repeated letters and
 * capitals, yet passes innocent names that merely contain a blocked word.
 */
namespace Kelvrano.Game.Tests;

public class NameFilterTests
{
    [Theory]
    [InlineData(true, "shit", "Sh1tHead", "$h!t", "s h i t", "s.h.1.t", "shiiiit", "xXfuckXx", "BigAss", "a55", "A S S", "ass99")]
    [InlineData(false, "Cassandra", "Classic Bass", "Scunthorpe", "Fresh Item", "Racer 455", "Matsushita", "Hancock", "Essex")]
    [InlineData(false, "Grape Ape", "Analyst", "Nigeria", "Dickens", "Raccoon", "Pen Island", "Spice", "as", "", "Zoë 雪")]
    public void Disguised_words_are_found_and_innocent_names_pass(bool offensive, params string[] names)
    {
        using var host = HeadlessHost.Empty();
        // A new host starts without a word list, so Configure has to come before the first check.
        Assert.False(WordFilter.IsReady);
        WordFilter.Configure(TableReader.Read<WordList>("tables/blocked-words.json"));
        Assert.All(names, name => Assert.Equal(offensive, WordFilter.ContainsBadWord(name)));
    }
}
