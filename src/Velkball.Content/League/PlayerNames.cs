/*
 * Holds the names for players as three blocks of text, which Words cuts into lists when the class
 * is first used. Surnames are split in two by whether the commentary has a recording, so the list
 * in which a surname stands tells how its player can be announced. The lists are built once and
 * shared by all callers, in the order in which the names are written. Words uses no field of the
 * class, so the lists can be declared in any order.
 */
namespace Velkball.Content;

/// <summary>
/// To add a name, type it into the right block. Hyphens and apostrophes are kept, as in Bell-Harris
/// and D'Amico, but a name with a space in it would become two entries. A note written inside a
/// block would turn into names as well. Nothing here compares Surnames with the recordings or
/// removes duplicates, so a name typed twice is listed twice. First names and surnames may overlap:
/// Austin and Blake stand in both. Adding a name anywhere but at the end moves the positions of
/// those after it.
/// </summary>
public static class PlayerNames
{
    /// <summary>The surnames that the commentary has recorded. Most players carry one of them.</summary>
    public static readonly IReadOnlyList<string> Surnames = Words(
        """
        Abbott Adams Alexander Allen Alvarez Anderson Andrews Armstrong Arnold Atkins Austin Bailey Baker Baldwin
        Ball Banks Barber Barker Barnes Barnett Barrett Barton Bates Beck Becker Bell Bennett Benson Berry Bishop
        Black Blair Blake Bolton Booker Boone Bowen Bowman Boyd Bradley Brewer Bridges Briggs Brock Brooks Brown
        Bryant Buckley Burke Burns Burton Bush Butler Byrd Caldwell Campbell Cannon Carlson Carpenter Carr Carroll
        Carson Carter Castillo Chambers Chandler Chapman Clark Clayton Cobb Cole Coleman Collins Conner Cook Cooper
        Cox Craig Crawford Cross Cruz Cummings Cunningham Curry Curtis Dalton Daniels Davidson Davis Dawson Day Dean
        Delgado Dennis Diaz Dixon Dorsey Douglas Doyle Drake Duncan Dunn Edwards Elliott Ellis Erickson Evans Farmer
        Ferguson Fields Fisher Fleming Fletcher Flores Floyd Flynn Ford Foster Fowler Fox Francis Franklin Frazier
        Freeman Fuller Gaines Garcia Gardner Garner Garrett Gates Gibbs Gibson Gilbert Glover Gomez Goodman Goodwin
        Gordon Graham Grant Graves Gray Green Gregory Griffin Hale Hall Hamilton Hammond Hampton Hansen Hardy Harmon
        Harper Harris Harrison Hart Harvey Hawkins Hayes Haynes Henderson Henry Hernandez Hicks Higgins Hill Hines
        Hodges Hoffman Holland Holloway Holmes Holt Hopkins Horton Howard Howell Hubbard Hudson Hughes Hunt Hunter
        Ingram Jackson Jacobs James Jefferson Jenkins Jennings Jensen Johnson Jones Jordan Joseph Keller Kelly
        Kennedy Kim King Kirby Knight Knox Kramer Lambert Lane Larson Lawrence Lawson Lee Leonard Lewis Lindsey
        Little Lloyd Logan Long Lopez Love Lowe Lucas Lynch Lyons Mack Maddox Malone Mann Marsh Marshall Martin
        Martinez Mason Matthews Maxwell May McBride McCoy McDaniel McDonald McKinney Mercer Meyer Miles Miller Mills
        Mitchell Monroe Montgomery Moody Moore Morales Morgan Morris Morrison Morton Moss Mullins Murphy Murray
        Myers Nash Neal Nelson Newman Newton Nichols Nolan Norman Norris Norton Oliver Olson Ortiz Osborne Owens
        Page Palmer Parker Parks Parsons Patterson Patton Payne Pearson Perez Perkins Perry Peters Peterson Phillips
        Pierce Pittman Poole Pope Porter Potter Powell Powers Pratt Preston Price Quinn Ramirez Ramsey Randall Ray
        Reed Reese Reeves Reynolds Rhodes Rice Richards Richardson Riley Rivera Robbins Roberts Robertson Robinson
        Rodriguez Rogers Rollins Rose Ross Rowe Russell Ryan Sanchez Sanders Sawyer Schmidt Schultz Scott Sharp Shaw
        Shelton Shepherd Sherman Simmons Simpson Sims Sinclair Singleton Slater Smith Snyder Sparks Spencer Stanley
        Steele Stevens Stewart Stokes Stone Strickland Sullivan Summers Sutton Swanson Tate Taylor Thomas Thompson
        Thornton Todd Torres Townsend Tucker Turner Tyler Underwood Vance Vaughn Wade Wagner Walker Wallace Walsh
        Walters Walton Ward Warner Warren Waters Watkins Watson Watts Weaver Webb Weber Webster Wells West Wheeler
        Whitaker White Wilcox Wilkins Williams Willis Wilson Winters Wolfe Wood Woods Wright Wyatt Yates York Young
        Zimmerman
        """
    );

    /// <summary>Surnames without a recording. The commentary calls these players by number or position.</summary>
    public static readonly IReadOnlyList<string> RareSurnames = Words(
        """
        Abernathy Adeyemi Amituanai Baptiste Beauchamp Bell-Harris Blackwood Broussard Castellano Chukwu D'Amico
        D'Angelo Delacroix Dombrowski Dubois Eberhardt Faleafa Fontenot Galloway Guillory Haverford Iwasaki
        Jablonski Jean-Louis Kaminski Kealoha Kowalczyk Lafleur Lindqvist Marchetti Mbeki Nakamura Novak Nwosu
        O'Brien O'Connell O'Malley Okafor Okonkwo Oyelaran Pellegrino Petrakis Quintero Rasmussen Reed-Carter
        Robichaux Salazar Sorensen Szabo Tafuna Thibodeaux Toussaint Tuiasoa Valenzuela Vandermeer Villanueva Wojcik
        Yamamoto Zamora Zielinski
        """
    );

    /// <summary>Never spoken, so any may be added.</summary>
    public static readonly IReadOnlyList<string> FirstNames = Words(
        """
        Aaron Adrian Aiden Alec Alex Alonzo Amari Andre Andrew Angelo Anthony Antoine Austin Avery Barrett Beau Ben
        Bennett Blake Bo Bobby Brad Brandon Brendan Brett Brian Brock Bruce Bryce Byron Cade Caleb Calvin Cameron
        Carl Carlos Carter Casey Cedric Chad Charles Chase Chris Clay Clint Cody Colby Cole Colin Connor Cooper
        Corey Craig Curtis Dale Damian Damon Daniel Dante Darius Darnell Darren David Dean Deandre Demetrius Dennis
        Derek Desmond Devin Dexter Diego Dominic Donovan Doug Drew Duane Dustin Dylan Earl Eddie Eli Elijah Emmett
        Eric Ethan Evan Ezra Felix Frank Gabe Garrett Gavin George Gerald Graham Grant Greg Hank Hayden Henry Hugo
        Hunter Ian Isaac Isaiah Ivan Jabari Jack Jake Jalen Jamal James Jared Jason Javon Jeff Jeremy Jermaine
        Jerome Jesse Joel John Jonah Jordan Josh Julian Justin Kai Kareem Keenan Keith Kelvin Kendall Kenny Kevin
        Khalil Kurt Kyle Lamar Lance Landon Leo Leon Levi Logan Lorenzo Louis Luke Malcolm Malik Marco Marcus Mario
        Mark Marquis Mason Matt Maurice Max Micah Mike Miles Mitch Nate Neil Nick Noah Nolan Omar Oscar Otis Owen
        Patrick Paul Pete Preston Quentin Quincy Rashad Ray Reggie Reid Rex Ricky Rob Rodney Roman Ross Roy Russell
        Ryan Sam Scott Sean Seth Shane Simon Spencer Sterling Tanner Terrell Terrence Theo Tobias Todd Tony Travis
        Trent Trevor Trey Troy Tucker Tyler Tyrone Victor Vince Wade Walter Warren Wes Will Wyatt Xavier Zach Zane
        """
    );

    /// <summary>
    /// Both line-end characters are separators, because the text carries whichever line ends the
    /// source was saved with. In "Young\r\nZimmerman" the split leaves an empty piece between the
    /// two characters, and RemoveEmptyEntries drops it, so the result is just the two names. The
    /// same option lets double spaces and blank lines pass without making a nameless player. A tab
    /// is not a separator and would stay inside a name. Empty text gives an empty array.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
