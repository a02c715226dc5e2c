/*
 * Checks the career's scripts against the texts, pictures, sounds and controls they refer to, and
 * the mission catalogue against the scripts. Reflection supplies the cases: classes are found by
 * name prefix, and the last four characters of the name are the mission id. ScriptPartsOf reads
 * the fields of a running mission to reach its steps and messages. LiteralsOf reads compiled code
 * instead, so it also finds keys in branches that no test run enters.
 */
using System.Collections;
using System.Reflection;

namespace Sorvani.Tests.Missions;

/// <summary>Walks every mission's steps, branches and advice, so that a broken reference is found before a player meets it.</summary>
public class CareerContentTests : MissionFixture
{
    /// <summary>
    /// DeclaredOnly limits a query to one class, so ScriptPartsOf has to climb the base types
    /// itself. That is how it reaches private fields of base classes, which reflection leaves out
    /// of a derived type's list.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TheoryData<string> Missions => [.. Scripts.Select(script => script.Name[^4..])];

    static IEnumerable<Type> Scripts => typeof(Level_BaseMission).Assembly.GetTypes().Where(type => type.Name.StartsWith("SV_Mission"));

    [Theory]
    [MemberData(nameof(Missions))]
    public void EverythingAMissionNamesExists(string id)
    {
        FlyMission(id);
        Assert.True(Strings.Has($"mission{id}_title") && Strings.Has($"suggesting{id}"));
        Assert.NotNull(Resources.Load<Texture>($"Suggerimenti/sugg{id}"));
        // An object without an id is looked up by the file name of its resource path.
        Assert.All(Flight.worldAdditionalObjects, wanted => Assert.NotNull(Stage.Find(wanted.id ?? Path.GetFileName(wanted.resourcePath))));

        // Several fields can hold the same step, and Distinct keeps it from being checked again.
        foreach (var step in ScriptPartsOf(Flight).OfType<LevelStep>().Distinct())
        {
            // A message that still contains "msg_" shows its key, which means no text was found
            // for it.
            Assert.All(ScriptPartsOf(step).OfType<TextMessageEntity>(), message => Assert.DoesNotContain("msg_", message.text));
            if (step.audioClipName != null)
                Assert.NotNull(Resources.Load<SoundClip>("Audio/" + step.audioClipName));
            if (step.getTutorialControl() is { } control && !string.IsNullOrEmpty(step.tutorialVerb))
                Highlight(control, step.tutorialVerb);
        }

        Assert.Empty(Errors);
    }

    /// <summary>Finds the keys that only a watcher uses, too.</summary>
    [Theory]
    [InlineData("english")]
    [InlineData("chinese")]
    public void EveryKeyInTheScriptsHasAText(string language)
    {
        Launch(language: language);
        // GetTypes includes nested types, so literals inside lambdas and iterators are found as
        // well.
        var keys = typeof(Level_BaseMission).Assembly.GetTypes().Where(type => type.Namespace == typeof(Level_BaseMission).Namespace)
            .SelectMany(LiteralsOf).Where(text => text.StartsWith("msg_") && !text.StartsWith("msg_panel_sol")).ToList();

        // Guards the scan itself: with an empty list, the two checks below would pass without
        // testing anything.
        Assert.Contains("msg_mss_51_power_redo", keys);
        Assert.All(keys, key => Assert.True(Strings.Has(key), key));
        // Chinese characters lie above 0x3000 and Latin letters far below, so each text must
        // contain one in Chinese and none in English.
        Assert.All(keys, key => Assert.Equal(language == "chinese", Strings.Get(key).Any(letter => letter > 0x3000)));
    }

    [Fact]
    public void TheCatalogueHasARowForEveryScriptAndFollowsLanguageAndProgress()
    {
        Launch();
        Assert.Equal(Scripts.Select(script => script.Name[^4..]).Order(), MissionSummary.getAllMissions().Select(mission => mission.missionId));
        Assert.Equal(36, MissionSummary.getAllMissions().Count(mission => mission.airport != null));
        Assert.Null(MissionSummary.getMission(4, 0));

        var mission = MissionSummary.getMission(2, 3)!;
        Master.SwitchLanguage("chinese");
        // The mission was fetched before the switch, so its description must follow the current
        // language.
        Assert.Equal("雷击", mission.missionDescription);

        mission.SaveSuccess();
        mission.SaveTry();
        // A stored value of 2 must not count as success, so 0203 is the only mission left in the
        // list below. ResetAll comes before the query so that the stored values are read again.
        SettingsStore.SetInt("sv_mission_0204_Success", 2);
        MissionSummary.ResetAll();
        Assert.Equal([("0203", true)], MissionSummary.getAllMissions().Where(m => m.success).Select(m => (m.missionId, m.triedAlmostOne)));
    }

    static void Highlight(SingleControlManager control, string verb)
    {
        // A control counts as active only when all its parents are, so the whole chain is switched
        // on before highlighting.
        for (var part = control.Object; part != null; part = part.Parent)
            part.SetActive(true);
        control.Evidence(verb);
        control.StopEvidence();
    }

    /// <summary>The steps and messages in an object's fields, also inside lists and pools.</summary>
    static IEnumerable<object> ScriptPartsOf(object owner)
    {
        for (var type = owner.GetType(); type != null; type = type.BaseType)
        {
            foreach (var value in type.GetFields(Declared).Select(field => field.GetValue(owner)))
            {
                // A single part is wrapped in an array so that it can be looped over like the
                // lists. Null and all other values give an empty array.
                IEnumerable parts = value switch
                {
                    LevelStep or TextMessageEntity => new[] { value },
                    List<LevelStep> steps => steps,
                    TextMessagePool pool => pool.messages,
                    _ => Array.Empty<object>(),
                };
                foreach (var part in parts)
                    yield return part;
            }
        }
    }

    static IEnumerable<string> LiteralsOf(Type type)
    {
        // In compiled code 0x72 is the instruction that loads a string. A four-byte token follows,
        // lowest byte first, whose top byte 0x70 marks the string table: 72 01 00 00 70 holds
        // token 0x70000001.
        const byte LoadString = 0x72, StringTable = 0x70;
        foreach (var method in type.GetMembers(Declared | BindingFlags.Static).OfType<MethodBase>())
        {
            // Abstract methods have no body and count as empty code.
            var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            // The scan moves one byte at a time without decoding instructions, and stops while a
            // full token still fits.
            for (var i = 0; i + 4 < code.Length; i++)
            {
                if (code[i] == LoadString && code[i + 4] == StringTable)
                    yield return type.Module.ResolveString(BitConverter.ToInt32(code, i + 1));
            }
        }
    }
}
