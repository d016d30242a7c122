using System.Collections.Frozen;

namespace Corvane.Game;

/// <summary>The presentation forms that one Arabic-script letter takes at each place in a word.</summary>
readonly record struct ArabicForms(char Isolated, char Final, char Initial, char Medial)
{
    const char None = '\0';

    public static readonly FrozenDictionary<char, ArabicForms> ByLetter = new Dictionary<char, ArabicForms>
    {
        ['\u0621'] = new('\uFE80', None, None, None), // hamza
        ['\u0622'] = new('\uFE81', '\uFE82', None, None), // alef with madda above
        ['\u0623'] = new('\uFE83', '\uFE84', None, None), // alef with hamza above
        ['\u0624'] = new('\uFE85', '\uFE86', None, None), // waw with hamza above
        ['\u0625'] = new('\uFE87', '\uFE88', None, None), // alef with hamza below
        ['\u0626'] = new('\uFE89', '\uFE8A', '\uFE8B', '\uFE8C'), // yeh with hamza above
        ['\u0627'] = new('\uFE8D', '\uFE8E', None, None), // alef
        ['\u0628'] = new('\uFE8F', '\uFE90', '\uFE91', '\uFE92'), // beh
        ['\u0629'] = new('\uFE93', '\uFE94', None, None), // teh marbuta
        ['\u062A'] = new('\uFE95', '\uFE96', '\uFE97', '\uFE98'), // teh
        ['\u062B'] = new('\uFE99', '\uFE9A', '\uFE9B', '\uFE9C'), // theh
        ['\u062C'] = new('\uFE9D', '\uFE9E', '\uFE9F', '\uFEA0'), // jeem
        ['\u062D'] = new('\uFEA1', '\uFEA2', '\uFEA3', '\uFEA4'), // hah
        ['\u062E'] = new('\uFEA5', '\uFEA6', '\uFEA7', '\uFEA8'), // khah
        ['\u062F'] = new('\uFEA9', '\uFEAA', None, None), // dal
        ['\u0630'] = new('\uFEAB', '\uFEAC', None, None), // thal
        ['\u0631'] = new('\uFEAD', '\uFEAE', None, None), // reh
        ['\u0632'] = new('\uFEAF', '\uFEB0', None, None), // zain
        ['\u0633'] = new('\uFEB1', '\uFEB2', '\uFEB3', '\uFEB4'), // seen
        ['\u0634'] = new('\uFEB5', '\uFEB6', '\uFEB7', '\uFEB8'), // sheen
        ['\u0635'] = new('\uFEB9', '\uFEBA', '\uFEBB', '\uFEBC'), // sad
        ['\u0636'] = new('\uFEBD', '\uFEBE', '\uFEBF', '\uFEC0'), // dad
        ['\u0637'] = new('\uFEC1', '\uFEC2', '\uFEC3', '\uFEC4'), // tah
        ['\u0638'] = new('\uFEC5', '\uFEC6', '\uFEC7', '\uFEC8'), // zah
        ['\u0639'] = new('\uFEC9', '\uFECA', '\uFECB', '\uFECC'), // ain
        ['\u063A'] = new('\uFECD', '\uFECE', '\uFECF', '\uFED0'), // ghain
        ['\u0640'] = new('\u0640', '\u0640', '\u0640', '\u0640'), // tatweel
        ['\u0641'] = new('\uFED1', '\uFED2', '\uFED3', '\uFED4'), // feh
        ['\u0642'] = new('\uFED5', '\uFED6', '\uFED7', '\uFED8'), // qaf
        ['\u0643'] = new('\uFED9', '\uFEDA', '\uFEDB', '\uFEDC'), // kaf
        ['\u0644'] = new('\uFEDD', '\uFEDE', '\uFEDF', '\uFEE0'), // lam
        ['\u0645'] = new('\uFEE1', '\uFEE2', '\uFEE3', '\uFEE4'), // meem
        ['\u0646'] = new('\uFEE5', '\uFEE6', '\uFEE7', '\uFEE8'), // noon
        ['\u0647'] = new('\uFEE9', '\uFEEA', '\uFEEB', '\uFEEC'), // heh
        ['\u0648'] = new('\uFEED', '\uFEEE', None, None), // waw
        ['\u0649'] = new('\uFEEF', '\uFEF0', '\uFBE8', '\uFBE9'), // alef maksura
        ['\u064A'] = new('\uFEF1', '\uFEF2', '\uFEF3', '\uFEF4'), // yeh
        ['\u067E'] = new('\uFB56', '\uFB57', '\uFB58', '\uFB59'), // peh
        ['\u0686'] = new('\uFB7A', '\uFB7B', '\uFB7C', '\uFB7D'), // tcheh
        ['\u0698'] = new('\uFB8A', '\uFB8B', None, None), // jeh
        ['\u06A9'] = new('\uFB8E', '\uFB8F', '\uFB90', '\uFB91'), // keheh
        ['\u06AF'] = new('\uFB92', '\uFB93', '\uFB94', '\uFB95'), // gaf
        ['\u06CC'] = new('\uFBFC', '\uFBFD', '\uFBFE', '\uFBFF'), // farsi yeh
    }.ToFrozenDictionary();

    public bool JoinsNext => Initial != None;

    /// <summary>The form between the given neighbours, or the isolated one where the letter has none for that place.</summary>
    public char Between(bool joinsBack, bool letterFollows)
    {
        char form = letterFollows && JoinsNext ? (joinsBack ? Medial : Initial) : (joinsBack ? Final : Isolated);
        return form == None ? Isolated : form;
    }
}
