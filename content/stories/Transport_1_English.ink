# contact: alexi
Alexi. From the garage. Your bicycle is ready.
Good little pony. Eats nothing. Shy of tram rails.
* How many gears does she have?
  Two. Sitting down and standing up.
* Will she make it up Heron Hill?
  She will. You, about June.
- Brakes are on the handlebar. Ask, don't tell.
I put a bell on. Brass. Was my grandfather's.
* I can't take that.
- Bell wants to go places. I don't. Ring it on the hills.
-> END
