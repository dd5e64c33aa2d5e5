# contact: diane
Welcome to parliament. 8:00 oath. 8:10 get lost. 11:00 be found by a guide. I've allowed for it.
* I'm in a room full of old umbrellas.
- That's your office. Ahead of schedule.
First speech at two. By custom you praise your home town while everyone sleeps.
* I'll recite the stops of the Plume Line.
  You got to Chapel Street and the Speaker stood up to get off. He grew up there.
* I'll wake them. Send for coffee.
  Four hundred espressos. They've passed a year's laws and started on the garden. # money: -4000 # happiness: 6
- Name recognition: 12%. The building's cat has 60. We have a target.
-> END
