/*
 * Measures how long driver start-up and the loading of club content take, and writes the figures
 * to a text file without asserting anything. The start-up timings come first, since the later ones
 * need the driver that is then kept open.
 */
namespace Velkball.Content.Tests;
public class TmpTiming { [Fact] public void Go() { var o=""; 
// Both averages include the first call, but the maximum leaves it out, so a single run reports 0.
// Processor time covers all threads and can exceed wall time.
void T(string n,int c,Action<int> a){ var p=System.Diagnostics.Process.GetCurrentProcess(); var t0=p.TotalProcessorTime; var s=System.Diagnostics.Stopwatch.StartNew(); double max=0; for(int i=0;i<c;i++){var b=s.Elapsed.TotalMilliseconds; a(i); if(i>0)max=Math.Max(max,s.Elapsed.TotalMilliseconds-b);} p.Refresh(); o+=$"{n}: wall {s.Elapsed.TotalMilliseconds/c:F1} cpu {(p.TotalProcessorTime-t0).TotalMilliseconds/c:F1} max {max:F1}\n";}
T("mount",1,_=>GameDriver.Empty().Dispose());
T("first",1,_=>GameDriver.WithServices().Dispose()); T("again",5,_=>GameDriver.WithServices().Dispose());
using var g=GameDriver.WithServices(); var A=AssetManager.instance.teamAssetManager;
T("blank",20,i=>Texture.Paint(1024,1024,c=>{}));T("logo2",32,i=>ClubPictures.Graphic(Clubs.All[i],TeamGraphicType.LARGE_LOGO));T("word",32,i=>new CrestArt(null!,Clubs.All[i]).Wordmark(Clubs.All[i].Nickname,18,116));T("large",32,i=>AssetManager.GetLargeTeamLogo(i));T("small",32,i=>AssetManager.GetSmallTeamLogo(i));T("rating",32,i=>AssetManager.GetTeamRating(i));
T("set",32,i=>new UniformSet(i)); T("ez",32,i=>A.LoadTeamGraphic(i,0));T("crowd",8,i=>A.LoadCrowdGraphic(i));T("draft",5,i=>A.LoadDraftClass(i+1));T("portrait",50,i=>PlayerPortraitManager.self.LoadPlayerPortrait(i%6,i));
var u=new UniformSet(0); T("jersey",50,i=>AssetManager.instance.CreateJersey(u,0,"",i+20));
o+=string.Join(" | ",Enumerable.Range(0,32).Select(i=>string.Join(",",AssetManager.GetTeamRating(i))));
// The directory must already exist, as writing the file does not create it.
File.WriteAllText("/tmp/league/time.txt",o+"\n"+ResourceStore.Load<string>("Team Mods/Denver/roster")!.Replace("\t*\t","")); } }
