# contact: manager
MEMO. To: Spaceport director. Retirement does not suit me. I have alphabetised the garden.
I note that your rockets depart in no particular order and your lost luggage is orbiting.
* Mr Pruitt, are you asking for a job?
  I am identifying a vacancy. I happen to be at Gate 2 with a packed lunch.
* Help. Please. Start today.
  I started on Monday. It seemed quicker than waiting to be asked.
- The luggage is down. Departures run to the second. The savings are enclosed. # money: 25000
One incident: a van has turned up on Pad 3. The driver has a lampshade.
* Let him in. The control tower needs one.
- Then Norman has made a delivery. I shall need a moment, and the stapler.
-> END
