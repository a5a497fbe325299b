/*
 * Searches the object graph breadth first by reflection, from the current runtime and the given
 * run, for destroyed scene objects and components that are still referenced. It prints the 15
 * commonest paths to them, then the 6 commonest types met.
 */
using System.Reflection;
namespace Quorvane.Dev;
static class TmpPaths {
 public static void Show(object run) {
  // Maps each object to its parent and the field that first led to it. Comparing by reference ends
  // cycles and keeps equal but distinct objects apart.
  var from = new Dictionary<object,(object?,string)>(ReferenceEqualityComparer.Instance); var q=new Queue<object>();
  void Add(object? o, object? p, string n){ if(o==null||o is string||o is MemberInfo||o is System.Reflection.Pointer||o.GetType().IsPrimitive||!from.TryAdd(o,(p,n)))return; q.Enqueue(o);}
  Add(Runtime.Current,null,"runtime"); Add(run,null,"run");
  var counts=new Dictionary<string,int>(); var types=new Dictionary<string,int>();
  while(q.TryDequeue(out var o)){
   types[o.GetType().Name]=types.GetValueOrDefault(o.GetType().Name)+1;
   // Follows the parents back to a root to spell the path. What a destroyed object refers to is
   // not searched through it.
   if(o is SceneObject{IsDestroyed:true} || o is Component{IsDestroyed:true}){ var s=o.GetType().Name; for(var x=o;x!=null;x=from[x].Item1) s=from[x].Item2+" > "+s; counts[s]=counts.GetValueOrDefault(s)+1; continue;}
   if(o is Array a){ if(!a.GetType().GetElementType()!.IsPrimitive && a is not Vertex[]) foreach(var e in a) Add(e,o,"[]"); continue;}
   // Goes up the base types one by one, since reflection on a derived type leaves out the private
   // fields of its bases.
   for(var t=o.GetType();t!=null;t=t.BaseType) foreach(var f in t.GetFields(BindingFlags.Instance|BindingFlags.Public|BindingFlags.NonPublic|BindingFlags.DeclaredOnly)) if(!f.FieldType.IsPrimitive&&!f.FieldType.IsEnum) Add(f.GetValue(o),o,t.Name+"."+f.Name);
  }
  foreach(var c in counts.OrderByDescending(c=>c.Value).Take(15)) Console.WriteLine(c.Value+" "+(c.Key.Length>240?c.Key[^240..]:c.Key));
  foreach(var c in types.OrderByDescending(c=>c.Value).Take(6)) Console.WriteLine(c);
 }}
