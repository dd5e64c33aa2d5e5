# contact: alexi
Saw your off-roader outside the supermarket. Clean.
She can swim a river. You've shown her one speed bump.
* It was quite a big one.
- She's off her diesel. Stands at night facing the hills.
* All right. Where is the worst road?
  Past the quarry. Where the map goes blank. I'll bring rope and sandwiches.
  Stuck four times. Mud on the roof. Mud in the sandwiches. Look how she's standing. # happiness: 6 # health: 2
* Can you just put some mud on?
  I keep a bucket for city people. Mountain or swamp?
  Done. Neighbours will be fooled. She won't. # money: -200
- Puddle on Dock Road, Thursdays. Let her have it.
-> END
