# contact: ray
Welcome aboard your jet. Would passenger \{name\} please make yourself known, as you are all of them.
* Sorry, I am running late. Go without me?
- That is the difficulty. It leaves when you arrive. You cannot be late, and so I cannot be on time.
I have never been without a timetable. I have polished the wing twice.
* Then we leave at 09:14 sharp.
  09:14! Oh, that is a lovely time. You have six minutes. I should run.
  I held the door. I have always wanted someone to sprint for it. Well run.
* Where have you always wanted to go?
  Nobody asks the driver. There is a town in the south with a yellow tram that goes up a cliff.
  I should like to sit in the back and look out. Thank you. Doors closing.
- In the event of turbulence, think of it as cobbles.
-> END
