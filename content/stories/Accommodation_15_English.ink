# contact: unknown
GOOD EVENING. THOU HAST PUT A SOFA WHERE I WALK.
* Who is this?
- Sir Osbert, of the north tower. The agent may have mentioned me as "original features".
Six hundred years have I paced that gallery. A tourist dropped this telephone in the moat.
* Can't you go through the sofa?
  I can. It is full of crumbs.
* Have you tried sitting on it?
  Oh. Oh, that is very good. Six hundred years, and nobody said.
- Let us make terms. Leave the picture box on at night, for I must know who wins the baking.
* Done. And no chains after eleven.
  I shall wrap them in felt. Sleep well, keeper of my castle. # health: 5
* Done. Is there any treasure?
  Third stair, loose stone. I was saving up for a horse. # money: 7000
- -> END
