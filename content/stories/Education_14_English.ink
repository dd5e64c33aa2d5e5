# contact: matt
Aerospace engineering. Five years. All my life I've calmed down by saying "it's not rocket science".
WHAT DO I SAY NOW
* You have come top thirteen times.
  Thirteen flukes. I worked out the odds and they're tiny. The maths department has published it.
* Say "it's not the raft".
  Oh, that helps. There's no pond in space.
- Dr Chen showed us round the lab. She said "that wall is new" about three different walls.
Listen. It's the last course they've got. So I think it's time I gave you your pencil back.
It's two centimetres long. I'm sorry. I only ever signed up for things because you had.
* Keep it. I copied your notes for years.
  You could READ them? Then we're even. Same seats as always. # happiness: 8
* Let's put it in orbit.
  Payload, one gram. I could do that. Oh. I've just thought "I could do that". Is this how other people feel? # happiness: 8
- -> END
