# contact: luke
Luke here, your bootcamp mentor. Over eight weeks we ideate, iterate and achieve escape velocity.
Meaning you sit on a beanbag and find out why your idea doesn't work.
Pitch me. One line. Go.
* A kettle that knows you're nearly home.
  Predictive cosiness. Huge. Meaning I would love something to be expecting me.
* Make something good and charge for it.
  Whoa. Revenue-first. Very contrarian. Meaning that's a shop, and it will outlive everyone in this room.
- House rule is fail fast. There's a prize for the first failure of the course.
* I can't get out of the beanbag.
- Four minutes in. That's a record. Here's your seed round. # money: 600
-> END
