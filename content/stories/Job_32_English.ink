# contact: diane
Diane. I run campaigns. You won your seat without me, which I've decided to forgive.
Today: 9:00 bins. 10:00 bins. 11:00 residents angry about a pothole. 11:05 bins.
* Let's just fill the pothole.
- They're angry that someone might. It's been there twelve years. It has a newt.
* Declare it a nature reserve.
  Smallest in the country. Up six points. The gift shop won't fit.
* Offer the newt a better pothole.
  South-facing, near schools. He's accepted. That's a housing policy.
- You have instincts. I'm staying. I've put a kettle in your cupboard and I'll live there.
-> END
