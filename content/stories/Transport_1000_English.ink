# contact: dave
You bought the CAMPER VAN. I've seen it. I've been in it. I'm in it
Everything turns into something else!! The table's a bed. I pulled a strap and got a sink
* Do not pull the red one.
  Ha, way ahead of you. Anyway I'm in the roof now
* Is there room for two?
  Sleeps four if nobody has knees
- Let's just GO. No map. Open road. Wake up somewhere nobody knows our names
* It does about forty miles an hour.
- OK the beach car park then. But like we MEAN it
Kettle's on. Sea's out the window. Honestly I can't think of a single thing to improve. Weird feeling
-> END
